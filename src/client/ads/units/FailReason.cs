namespace Tavrin.Ads;

/// <summary>Why a fetch or a display failed.</summary>
public enum FailReason { None, NoFill, Error, Timeout, PresumeFraud, Canceled }
