namespace Pelko;

/// <summary>Refuses a blank or short text.</summary>
public sealed class MinSizeChecker : IInputChecker
{
    public string Error { get; set; } = "";
    public int MinSize { get; set; } = 1;

    public bool HasError(string? inputValue) => string.IsNullOrWhiteSpace(inputValue) || inputValue.Length < MinSize;
}
