namespace Pelko.Server.Wire;

/// <summary>The errors that the server reports; the client shows the text "error." followed by the key.</summary>
static class ErrorKeys
{
    public const string InvalidRequest = "invalid_request";
    public const string ServerError = "server_error";
    public const string GameNotFound = "game_not_found";
    public const string NoCredit = "start_game_no_coin";
    public const string ModeClosed = "mode_closed";
    public const string ModeLocked = "mode_locked";
    public const string NoQuestions = "no_questions";
    public const string TooManyCalls = "too_many_calls";

    /// <summary>The server's disk has no room left for what the call would write; it is answered with 503 and <c>Retry-After</c>.</summary>
    public const string DiskFull = "disk_full";
}
