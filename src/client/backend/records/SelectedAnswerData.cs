namespace Pelko;

/// <summary>One entry of the answer log that "/game/raceEnd" carries.</summary>
public struct SelectedAnswerData
{
    public string? questId, answer, answerId;

    /// <summary>Seconds taken to answer.</summary>
    public float time;

    public bool correct;
}
