/*
 * Plays one long session per locale, from the first popup through the menus, a race and a show,
 * taking pictures on the way. The stages depend on their order: the menus and the race both finish
 * on the home screen, which is where the next stage begins. The locale is set on the phone before
 * launch, and text is then checked against the translated play label or looked up by its key.
 */
using System.Globalization;
using Tavrin.Localization;
using Tavrin.Navigation;

namespace Pelko.Tests;

public sealed class LanguageJourneys
{
    [Theory]
    [InlineData("en-US", "PLAY")]
    [InlineData("fr-FR", "JOUER")]
    [InlineData("es-ES", "JUGAR")]
    [InlineData("de-DE", "SPIELEN")]
    [InlineData("nl-NL", "SPELEN")]
    public void TheWholeGameSpeaksThePhonesLanguageAndEveryTextFits(string locale, string play)
    {
        using var phone = new Phone { Locale = CultureInfo.GetCultureInfo(locale) };
        phone.Launch(game =>
        {
            // The two-letter prefix, such as fr from fr-FR, differs among the five locales, so
            // their pictures keep apart. Waiting comes first, to let the screen settle.
            void Look(string name, float after = 0.7f)
            {
                game.Wait(after);
                game.Picture($"language-{locale[..2]}-{name}");
            }

            game.AwaitPopup<CguPopupView>();
            Look("terms");
            game.ReachHome();
            Look("home");
            Assert.True(game.Shows(play));
            VisitTheMenus(game, Look);
            Race(game, Look);
            PlayAShow(game, Look);
        });
    }

    /// <summary>
    /// An Action could carry neither the default wait nor the argument name after, and the helpers
    /// use both.
    /// </summary>
    delegate void Looking(string name, float after = 0.7f);

    static void VisitTheMenus(TestGame game, Looking look)
    {
        foreach (string button in new[] { "Settings", "Awards", "Modes", "Avatar" })
        {
            game.Click(button);
            look(button.ToLowerInvariant(), after: 1.5f);
            game.Press(Key.Escape);
            game.ReachHome();
        }
    }

    static void Race(TestGame game, Looking look)
    {
        game.ClickRaceAtHome();
        game.Until(() => game.Shows("race.rules.title".Localize()));
        look("race-rules");
        game.AwaitRaceQuestion();
        look("race", after: 0);
        game.WinRace();
        game.AwaitRaceResultButtons();
        look("race-result");
        // Moves on without using the result's buttons, so that PlayAShow can start from home.
        NavigationManager.Instance.ShowScreen("Home");
    }

    static void PlayAShow(TestGame game, Looking look)
    {
        game.EnterShow();
        look("show-waiting", after: 2.5f);
        game.Until(() => game.Shows("game.message.game_rules.round1".Localize()), seconds: 60);
        look("show-rules");
        // AwaitQuestion turns false once no question is left, so the loop needs no fixed number of
        // questions.
        for (int question = 1; game.AwaitQuestion(); question++)
        {
            game.AnswerQuestion(isRight: true);
            look($"show-question-{question}", after: 0.3f);
        }
        game.AwaitPopup<CongratsPopupView>();
        game.Until(() => PopupView.AllPopups[^1] is LevelUpPopupView);
        look("level-up", after: 2);
        game.Press(Key.Enter);
        game.Until(() => game.FindButton("FirstButton") is not null);
        look("show-result");
    }
}
