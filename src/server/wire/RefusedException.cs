using Microsoft.AspNetCore.Http;

namespace Pelko.Server.Wire;

/// <summary>Ends a request with an error envelope and rolls back whatever it had changed.</summary>
sealed class RefusedException(string errorCode, string reason, int status = StatusCodes.Status200OK) : Exception(reason)
{
    public string ErrorCode { get; } = errorCode;

    public int Status { get; } = status;

    /// <summary>Sent as <c>Retry-After</c>, for a refusal that ends with time.</summary>
    public int? RetryAfterSeconds { get; init; }

    public static RefusedException BadField(string name) => new(ErrorKeys.InvalidRequest, $"Missing or invalid field: {name}");

    public static RefusedException Unauthorized() => new(ErrorKeys.InvalidRequest, "Invalid token", StatusCodes.Status401Unauthorized);
}
