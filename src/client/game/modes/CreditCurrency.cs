namespace Pelko;

/// <summary>The kinds of credit that pay for a game.</summary>
public enum CreditCurrency { Token, Master, AllStar }
