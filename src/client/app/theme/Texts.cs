using Tavrin.Localization;

namespace Pelko;

/// <summary>Labels that follow the player's language.</summary>
public static class Texts
{
    /// <param name="parameters">How many placeholders the code will fill.</param>
    public static SceneObject Localized(TextStyle style, string key, int parameters = 0, string? pluralKey = null) =>
        Ui.Label(style).With(new LocalizeText
        {
            Key = key,
            PluralKey = pluralKey,
            Parameters = [.. Enumerable.Range(0, parameters).Select(_ => new LocalizeParameter(""))],
        });

    extension(SceneObject self)
    {
        public SceneObject UpperCased()
        {
            self.Get<LocalizeText>()!.ToUpper = true;
            return self;
        }
    }
}
