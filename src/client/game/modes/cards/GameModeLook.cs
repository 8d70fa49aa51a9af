/*
 * Holds one fixed look for each of the three modes with a card, and another for locked cards.
 * GameModeItem gets a mode's look from Of and swaps in Locked while the player lacks the rank.
 */
namespace Pelko;

/// <summary>The pictures and colours of a mode's card.</summary>
sealed record GameModeLook(Tone Tone, Sprite Icon, int Stars, Sprite? Credit)
{
    static readonly GameModeLook Classic = new(Tone.Mango, GameModeArt.Microphone, Stars: 1, Icons.Token);
    static readonly GameModeLook Masters = new(Tone.Aqua, GameModeArt.Crown, Stars: 2, Icons.MasterToken);
    static readonly GameModeLook AllStars = new(Tone.Pink, GameModeArt.Diamond, Stars: 3, Icons.AllStarToken);

    public static GameModeLook Locked { get; } = new(Tone.Slate, Icons.Lock, Stars: 0, Credit: null);

    /// <summary>
    /// Computed once from the constructor's Tone; a copy made using "with" and another Tone would
    /// keep the old header.
    /// </summary>
    public Sprite Header { get; } = GameModeArt.Header(Tone);

    /// <summary>None for the race, which has no card.</summary>
    public static GameModeLook? Of(GameModeName mode) => mode switch
    {
        GameModeName.Classic => Classic,
        GameModeName.Masters => Masters,
        GameModeName.AllStars => AllStars,
        _ => null,
    };
}
