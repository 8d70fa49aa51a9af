namespace Pelko;

/// <summary>A rule that a typed text must meet.</summary>
public interface IInputChecker
{
    /// <summary>The message shown under the input while the rule is broken.</summary>
    string Error { get; set; }

    bool HasError(string? inputValue);
}
