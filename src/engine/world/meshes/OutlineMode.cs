namespace Tavrin.Engine;

/// <summary>Where an <see cref="Outline"/> shows. A silhouette fills the parts that something else hides.</summary>
public enum OutlineMode { OutlineAll, OutlineVisible, OutlineHidden, OutlineAndSilhouette, SilhouetteOnly }
