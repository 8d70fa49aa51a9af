using System.Globalization;
using static Pelko.ApiData.Ads;

namespace Tavrin.Ads;

/// <summary>Turns the backend's definition into units and waterfalls. It only adds and replaces: nothing is ever removed.</summary>
public static class AdsDefinition
{
    /// <summary>A number that does not read ends the work at its row; what came before it stays.</summary>
    public static void Apply(AdsDefinitionData definition)
    {
        try
        {
            foreach (var row in definition.adUnits ?? []) SetupUnit(row);
            foreach (var row in definition.placements ?? []) SetupPlacement(row);
        }
        catch (FormatException exception)
        {
            AdManager.LogWarning($"AdsDefinition - Apply() {exception.Message}");
        }
    }

    static void SetupUnit(AdUnitData row)
    {
        if (ReadFormat(row.type) is { } format && AdManager.Instance.GetAdapter(row.network) is { } adapter)
            adapter.SetupAdUnit(row.placement ?? "", format, row.id ?? "", ReadNumber(row.ecpm) ?? 0);
    }

    static void SetupPlacement(AdPlacementData row)
    {
        if (row.adList is not { Length: > 0 } || string.IsNullOrEmpty(row.id)) return;
        List<AdWaterfallItem> waterfall = [];
        foreach (var item in row.adList)
            if (ReadFormat(item.type) is { } format)
                waterfall.Add(new AdWaterfallItem(item.provider, format, item.placement, ReadNumber(item.proba) / 100 ?? 1));
        AdManager.Instance.GetPlacement(row.id, createIfNotExists: true)!.SetupWaterfall(waterfall);
    }

    // A list of names would parse too, as their sum.
    static AdFormat? ReadFormat(string? text) =>
        Enum.TryParse(text, ignoreCase: true, out AdFormat format) && Enum.IsDefined(format) && !text.Contains(',') ? format : null;

    static float? ReadNumber(string? text) =>
        string.IsNullOrEmpty(text) ? null : float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
