/*
 * Builds the settings card and ties its controls to methods of the view. Rows for sound, vibration
 * and language come first, then the links, the version line and the close button. The controls
 * that the view later refreshes are handed to its fields while the card is being put together, so
 * the switch handlers can be attached only afterwards. Texts are given as localization keys, not
 * as finished words.
 */
using Tavrin.Localization;
using static Pelko.Popup;
using static Tavrin.Engine.Ui;

namespace Pelko;

public sealed partial class SettingsPopupView
{
    const float RowHeight = 128, LinkHeight = 116;

    public static SceneObject Template()
    {
        var view = new SettingsPopupView();
        var root = Card(view,
            Header(Title("popup.settings.title")),
            Column(16,
                Setting(Image(SettingsIcons.Sound), "popup.settings.sound", Fields.Switch("Sound", out view.audioToggle)),
                Setting(Image(SettingsIcons.Vibration), "popup.settings.vibrations", Fields.Switch("Vibrations", out view.vibrationToggle)),
                Setting(Image(SettingsIcons.Globe).With(new LocalizeImage { Sprites = SettingsIcons.LanguageGlobes }),
                    "popup.language.language", LanguageButton(view))).FitContent(),
            Column(22,
                Link("SocialLogin", Tone.Aqua, Icons.Person, "popup.settings.socialLogin", view.LoginToFacebook)
                    .As(out view.loginToFbButton),
                Row(22,
                    Link("Help", Tone.Grape, Icons.Info, "popup.settings.help", view.OpenHelpPage),
                    Link("Community", Tone.Grape, SettingsIcons.Heart, "popup.settings.community", view.OnClickFacebookPage))
                        .Height(LinkHeight),
                Row(22,
                    Link("Terms", Tone.Grape, SettingsIcons.Document, "popup.settings.terms", view.OpenTermsPage),
                    Link("Privacy", Tone.Grape, Icons.Lock, "popup.settings.privacy", view.OpenPrivacyPage)).Height(LinkHeight),
                Link("BugReport", Tone.Mango, SettingsIcons.Bug, "debug.bugReporter.open", view.OnClickDebugger)
                    .As(out view.debuggerButton)).FitContent(),
            VersionLine(view),
            CloseButton(view));
        // The handlers drop the switch's new value and flip the stored setting instead, so the two
        // agree only if the switch showed the stored state before the tap; RefreshUI sets it so.
        view.audioToggle.OnSwitch += _ => view.OnSwitchAudio();
        view.vibrationToggle.OnSwitch += _ => view.OnSwitchVibrations();
        return root;
    }

    static SceneObject Setting(SceneObject icon, string key, SceneObject control) => Image(Surfaces.Inset).Height(RowHeight).Holding(
        Row(20, icon.Size(76), Texts.Localized(TextStyles.Heading.Sized(44), key).Aligned(Anchor.Left).Flexible(), control).Inset(26, 8));

    /// <summary>
    /// The key starts empty because RefreshLanguageButton sets it from the current language.
    /// </summary>
    static SceneObject LanguageButton(SettingsPopupView view) => Buttons.Toned("LanguageCountry", Tone.Pink, view.OnClickLanguageCountry,
        Texts.Localized(TextStyles.Title(38), "").As(out view.languageCountryButton)).Size(300, 96);

    static SceneObject Link(string name, Tone tone, Sprite icon, string key, Action open) =>
        Buttons.Toned(name, tone, open, Image(icon).Size(56), Texts.Localized(TextStyles.Title(36), key)).Height(LinkHeight);

    static SceneObject VersionLine(SettingsPopupView view)
    {
        // A bare button makes the version text itself clickable; RefreshUI enables it only in
        // debug mode.
        var button = new Button();
        button.OnClick += view.NavigateToAdmin;
        return Label(TextStyles.Caption with { Font = Font.SemiBold }).Named("Version").Rich().With(button).As<Label>(out view.versionText);
    }
}
