namespace Tavrin.Ads;

/// <summary>The one mediation SDK of the process. It does nothing until the mediation adapter starts it.</summary>
public static class Mediation
{
    public static LocalMediation Sdk { get; } = new(HouseAdTemplates.Create);
}
