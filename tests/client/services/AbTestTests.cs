/*
 * Checks which variant an AbTestObject shows as sources are added and the manager's mode changes,
 * reading the result from the active state of two scene objects after each ApplyVariant.
 */
using Tavrin.AbTest;

namespace Pelko.Tests;

public sealed class AbTestTests
{
    [Fact]
    public void The_winning_source_selects_the_variant_and_an_unknown_value_falls_back_to_the_default() => Sandbox.Run(_ =>
    {
        SceneObject a = new("A"), b = new("B");
        var test = new AbTestObject { Key = "look", DefaultValue = "A", Variants = [new("A", a), new("B", b)] };
        Scenes.Instantiate(new SceneObject("Test").With(test));
        Assert.Equal((true, false), (a.ActiveSelf, b.ActiveSelf));

        foreach (string value in (string[])["B", "unknown"])
        {
            var source = new AbTestSource();
            source.AddValue("look", value);
            AbTestManager.Instance.AddSource(source);
        }

        // The first source added wins here, giving "B"; under Overwrite the last wins, and its
        // "unknown" matches no variant, so "A" returns. The JSON still reports the raw value.
        test.ApplyVariant();
        Assert.Equal((false, true), (a.ActiveSelf, b.ActiveSelf));

        AbTestManager.Instance.MultiSourceMode = MultiSourceMode.Overwrite;
        test.ApplyVariant();
        Assert.Equal((true, false), (a.ActiveSelf, b.ActiveSelf));
        Assert.Equal("""{"look":"unknown"}""", AbTestManager.Instance.GetAllValuesJson());
    });
}
