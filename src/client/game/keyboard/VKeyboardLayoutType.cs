namespace Tavrin.VKeyboard;

/// <summary>The sets of keys that the keyboard switches between.</summary>
public enum VKeyboardLayoutType { LowerLetter, UpperLetter, Numbers, SpecialChars, CustomType1, CustomType2, CustomType3 }
