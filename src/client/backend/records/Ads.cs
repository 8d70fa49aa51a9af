/*
 * Carries ad units and placements as nested arrays that stay null when the answer omits them.
 * Numeric-looking fields such as ecpm and proba are text, to be parsed before comparing.
 */
namespace Pelko.ApiData;

/// <summary>The answer of "/app/adPlacements".</summary>
public static class Ads
{
    public struct AdsDefinitionData
    {
        public AdUnitData[]? adUnits;
        public AdPlacementData[]? placements;
    }

    public struct AdUnitData
    {
        public string? network, type, id, placement, ecpm;
    }

    public struct AdPlacementData
    {
        public string? id;
        public AdPlacementItemData[]? adList;
    }

    public struct AdPlacementItemData
    {
        public string? provider, type, placement, proba;
    }
}
