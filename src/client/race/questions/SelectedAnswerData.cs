using Tavrin.Utilities.Misc.ClassExtention;

namespace Pelko.Race;

/// <summary>One entry of the answer log that "/game/raceEnd" carries; its text is its JSON object.</summary>
public struct SelectedAnswerData
{
    public string? questId, answer, answerId;

    /// <summary>Seconds taken to answer.</summary>
    public float time;

    public bool correct;

    public override readonly string ToString() => this.ToJSON();
}
