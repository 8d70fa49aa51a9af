/*
 * Fills the duel's intro with the two finalists' names, records and badges, and sets each camera
 * on its fighter. The public methods come in pairs that pass p1 or p2 to one shared helper.
 * DuelIntroTemplate must have filled both Sides before any of them is called.
 */
using Tavrin.Localization;

namespace Pelko;

/// <summary>The duel's intro, which presents the two finalists and their records.</summary>
public sealed class JingleFight : Component
{
    public IReadOnlyList<Sprite?> badgeSprites = [];
    public Side p1 = new(), p2 = new();

    public void SetPlayer1Target(SceneNode target) => Follow(p1, target);

    public void SetPlayer2Target(SceneNode target) => Follow(p2, target);

    public void SetPlayer1Data(string pseudo, string nickname, int victories, int koVictories, int grade) =>
        SetPlayerData(p1, pseudo, nickname, victories, koVictories, grade);

    public void SetPlayer2Data(string pseudo, string nickname, int victories, int koVictories, int grade) =>
        SetPlayerData(p2, pseudo, nickname, victories, koVictories, grade);

    static void Follow(Side side, SceneNode target)
    {
        // The target is set before following starts, so the camera has something to follow from
        // its first step.
        side.FollowCam.SetTarget(target);
        side.FollowCam.StartFollowing();
    }

    void SetPlayerData(Side side, string pseudo, string nickname, int victories, int koVictories, int grade)
    {
        (side.Pseudo.Text, side.Nickname.Text) = (pseudo, nickname);
        side.VictoriesText.SetParameter(0, victories);
        side.KoVictoriesText.SetParameter(0, koVictories);
        // A grade with no badge in the list gives null, and the image is hidden rather than left
        // showing the template's badge.
        side.BadgeImage.Sprite = badgeSprites.ElementAtOrDefault(grade);
        side.BadgeImage.SceneObject.SetActive(side.BadgeImage.Sprite is not null);
    }

    /// <summary>One fighter's half of the screen.</summary>
    public sealed class Side
    {
        /// <summary>
        /// Null until DuelIntroTemplate builds this half and assigns each field.
        /// </summary>
        public FollowTarget FollowCam = null!;
        public Label Pseudo = null!, Nickname = null!;
        public LocalizeText VictoriesText = null!, KoVictoriesText = null!;
        public Image BadgeImage = null!;
    }
}
