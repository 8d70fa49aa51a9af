/*
 * Sets up a scene with a single button that plays the duel's intro with made-up players, so that
 * it can be seen without a game.
 */
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>A developer's scene that plays the duel intro with two sample fighters.</summary>
public sealed class TestJingle3 : Component
{
    public const string SceneName = "TestJingle3";

    JingleFight jingleFight = null!;
    StandardGameAvatar avatar1 = null!, avatar2 = null!;

    public static SceneObject Scene()
    {
        // Made before the tree so that the button can call it and the template can write straight
        // into its fields.
        var test = new TestJingle3();
        return new SceneObject(SceneName).With(test).Holding(Canvas("Test").Holding(
            Solid(Palette.Well),
            Buttons.Primary("DisplayJingle", test.DisplayJingle, Label(TextStyles.Button, "Display jingle")).Width(640),
            DuelIntroTemplate.Create(out test.jingleFight, out test.avatar1, out test.avatar2)));
    }

    public void DisplayJingle()
    {
        // The intro is built inactive, and activating it starts its timed run. It deactivates
        // itself at the end, so another press plays it again with newly randomized fighters.
        jingleFight.SceneObject.SetActive(true);
        jingleFight.SetPlayer1Data("Mika", "The Oracle", victories: 125, koVictories: 49, grade: 9);
        jingleFight.SetPlayer2Data("Otto", "The Challenger", victories: 20, koVictories: 8, grade: 3);
        jingleFight.SetPlayer1Target(avatar1.Node);
        jingleFight.SetPlayer2Target(avatar2.Node);
        foreach (var fighter in new[] { avatar1, avatar2 })
        {
            fighter.SceneObject.SetActive(true);
            fighter.Builder.Randomize();
            fighter.PutOnGloves();
        }
    }
}
