/*
 * Checks that a localized label picks singular or plural from its parameters and shows markup
 * inside a parameter as plain text, while the pattern's own tags still work.
 */
using Tavrin.Localization;

namespace Pelko.Tests.Client;

public sealed class LocalizeTextTests
{
    [Fact]
    public void ATextFollowsItsParametersAndNeverReadsThemAsMarkup() => Sandbox.Run(game =>
    {
        var language = LocalizationManager.Instance.GetCurrentLanguage()!;
        language.SetTranslation("won", "<b>{0}</b> won {1} game", overrideValue: true);
        language.SetTranslation("won.plural", "<b>{0}</b> won {1} games", overrideValue: true);
        Scenes.Instantiate(Texts.Localized(TextStyles.Body, "won", parameters: 2, "won.plural").Size(2000, 100).Rich()
            .As(out LocalizeText text).As(out Label label));

        text.SetParameter(0, "<link=x>Eve");
        text.SetParameter(1, 5);
        // Only indexes 0 and 1 exist, as the text was made with two parameters.
        text.SetParameter(2, "ignored");
        game.Step();
        Assert.Equal("<link=x>Eve won 5 games", string.Concat(label.Layout.Runs.Select(run => run.Text)));

        text.SetParameter(0, "text.yes", localize: true);
        text.SetParameter(1, 1);
        // Refreshes the label at once, without waiting for a frame.
        text.UpdateText();
        Assert.Equal("<b>Yes</b> won 1 game", label.Text);
    });
}
