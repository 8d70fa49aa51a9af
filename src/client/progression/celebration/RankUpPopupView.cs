/*
 * Fills the shared celebration layout with a rank badge, the rank's name and a list of rewards.
 * Template builds all the reward rows inactive; Init then reads the completed mission, sets texts
 * and pictures, and activates only the rows that apply. Init must therefore run before Show, or
 * the popup would have no rows and would show the first badge.
 */
using Tavrin.Localization;
using static Tavrin.Engine.Ui;

namespace Pelko;

/// <summary>Celebrates the rank that a mission has granted, and lists what comes with it.</summary>
public sealed class RankUpPopupView : BasePopupView
{
    /// <summary>
    /// The first badge is left out, so the picture for a rank stands at the rank's number minus
    /// one.
    /// </summary>
    static readonly Sprite[] rankUnlockedIcons = [.. RankBadges.All.Skip(1)];
    /// <summary>
    /// Derived from the field above and therefore declared after it: static initialisers run in the
    /// order of the text.
    /// </summary>
    static readonly Sprite[] rankUnlockedRewards = [.. rankUnlockedIcons.Select(OnShirt)];

    Label rankText = null!;
    SceneObject tokenGO = null!, xpBonusGO = null!, masterUnlockedGO = null!, allstarUnlockedGO = null!, rankUnlockedGO = null!;
    LocalizeText tokenAmountText = null!, tokenText = null!, xpBonusText = null!, rankUnlockedLocalizeText = null!;
    Image rankUnlockedIcon = null!, rankUnlockedReward = null!;

    public static SceneObject Template()
    {
        var view = new RankUpPopupView();
        return Celebration.Popup(view, "rankUp.title", Image(rankUnlockedIcons[0]).Size(540, 490).As(out view.rankUnlockedIcon),
            Label(TextStyles.Title(84, Tone.Gold)).Height(104).As(out view.rankText),
            Column(14,
                Reward(Image(Icons.Token),
                    Texts.Localized(TextStyles.Title(54, Tone.Gold), "reward.amount", 1).As(out view.tokenAmountText),
                    Line("reward.tokens", "reward.tokens.plural").As(out view.tokenText)).As(out view.tokenGO),
                Reward(Image(Icons.LevelSeal).Holding(Label(TextStyles.Title(32), "XP")), Line("reward.xp").As(out view.xpBonusText))
                    .As(out view.xpBonusGO),
                Reward(Image(Icons.MasterToken), Line("rankUp.mastersUnlocked")).As(out view.masterUnlockedGO),
                Reward(Image(Icons.AllStarToken), Line("rankUp.allStarsUnlocked")).As(out view.allstarUnlockedGO),
                Reward(Image(rankUnlockedRewards[0]).As(out view.rankUnlockedReward), Line("").As(out view.rankUnlockedLocalizeText))
                    .As(out view.rankUnlockedGO)).FitContent());
    }

    public void Init(Mission completedMission)
    {
        var (rewards, rank) = (completedMission.Rewards, completedMission.Rewards.Rank);
        // Rank 1 takes picture 0. The clamp keeps a rank of 0 on the first picture too, and a rank
        // beyond the last badge on the last one.
        int tokens = rewards.TokensByGameMode[GameModeName.Classic], picture = Math.Clamp((int)rank - 1, 0, rankUnlockedIcons.Length - 1);
        rankText.Text = UserXpLevel.GetRankLocalized(rank);
        tokenText.SetParameter(0, tokens);
        tokenAmountText.SetParameter(0, tokens);
        xpBonusText.SetParameter(0, rewards.XpBonus);
        // Masters and all-stars are announced only at the exact rank that opens them, not at later
        // ones. The badge row is given at any rank, so the list is never empty.
        ShowRewards((tokenGO, tokens > 0), (xpBonusGO, rewards.XpBonus > 0), (masterUnlockedGO, rank == GameRank.Elite),
            (allstarUnlockedGO, rank == GameRank.Champion), (rankUnlockedGO, true));
        // Elite becomes badge.rank.elite. The invariant lowering keeps the key the same whatever
        // the player's culture.
        rankUnlockedLocalizeText.SetKey($"badge.rank.{rank.ToString().ToLowerInvariant()}");
        (rankUnlockedIcon.Sprite, rankUnlockedReward.Sprite) = (rankUnlockedIcons[picture], rankUnlockedRewards[picture]);
    }

    public override void Show()
    {
        base.Show();
        AudioController.Play(SoundIds.ApplauseBig);
    }

    /// <summary>
    /// The rewards that the rank has slide in one after the other as the card springs in, so that the card is never seen with room
    /// kept for rewards that are still to come.
    /// </summary>
    static void ShowRewards(params (SceneObject Reward, bool IsGiven)[] rewards)
    {
        // Counts only the rows given, so a missing reward leaves no gap in the rhythm. With
        // tokens, no XP bonus and the Elite rank, the delays are 0 for the tokens, 1 step for the
        // masters and 2 for the badge.
        int given = 0;
        foreach (var (reward, isGiven) in rewards)
        {
            // The rows are still inactive here, so the delay is in place before activation can
            // start the slide.
            if (isGiven) reward.Get<Transition>()!.In.Delay = given++ * Entrances.Stagger;
            reward.SetActive(isGiven);
        }
    }

    /// <summary>
    /// Rows start inactive, and ShowRewards relies on the transition that SlidingIn attaches here.
    /// </summary>
    static SceneObject Reward(SceneObject icon, params IEnumerable<SceneObject> texts) =>
        Image(Surfaces.Inset).Named("Reward").Height(116).Inactive().SlidingIn(-120, 0).Holding(
            Row(18, [icon.Size(92), .. texts]).Inset(26, 8).Aligned(Anchor.Left));

    /// <summary>
    /// One parameter is reserved in the text. The plural key matters only for rows that count
    /// something, such as the tokens.
    /// </summary>
    static SceneObject Line(string key, string? pluralKey = null) =>
        Texts.Localized(TextStyles.Heading.Sized(42), key, 1, pluralKey).Aligned(Anchor.Left);

    /// <summary>
    /// The shirt is stamped first and the badge over it at 0.3 of its size, so changing the order
    /// would hide the badge.
    /// </summary>
    static Sprite OnShirt(Sprite badge) => Icons.Draw(pen =>
    {
        pen.Stamp(Icons.Shirt, 0, 0);
        pen.Stamp(badge, 0, 6, 0.3f);
    });
}
