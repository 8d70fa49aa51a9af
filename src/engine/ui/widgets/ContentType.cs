namespace Tavrin.Engine;

/// <summary>What an input field accepts.</summary>
public enum ContentType { Standard, Autocorrected, IntegerNumber, DecimalNumber, Alphanumeric, Name, EmailAddress, Password, Pin, Custom }
