namespace Tavrin.VKeyboard;

/// <summary>What a key can do when it is touched, released or held.</summary>
public enum VKeyBehaviour
{
    None, Write, Highlight, Erase, Clear,
    ToLowerLetters, ToUpperLetters, ToNumbers, ToSpecialChars, ToCustomType1, ToCustomType2, ToCustomType3,
    Submit,
}
