namespace Pelko;

/// <summary>A live game's character with its desk, bubble and outline. Its origin is at its feet, on the step behind the desk.</summary>
public static class ContestantTemplate
{
    /// <summary>The scale at which the desk has its natural size.</summary>
    public const float SeatScale = 1.06f;

    /// <summary>From the foot of the desk to the character's feet, in the studio.</summary>
    public static Vector3 BehindDesk => new(0, 0.5f, -0.78f);

    public static SceneObject AtDesk() => Create(AvatarCatalogue.Crowd);

    /// <summary>For a close-up: in finer detail, and with the desk put away.</summary>
    public static SceneObject Fighter()
    {
        var fighter = Create(AvatarCatalogue.CloseUp).As(out StandardGameAvatar avatar);
        avatar.Desk.Hide();
        return fighter;
    }

    static SceneObject Create(AvatarCatalogue catalogue)
    {
        var avatar = new StandardGameAvatar
        {
            fightingAnimatorController = AvatarControllers.Fighting,
            otherThanMeColor = Palette.Ink.WithAlpha(0),
        };
        var character = CharacterTemplate.Create(avatar, AvatarControllers.Standing, catalogue)
            .With(out avatar.outliner, new Outliner { color = Tone.Aqua.Light, width = 1.6f })
            .Holding(
                DeskTemplate.Create(out avatar.Desk, out avatar.buzzerAnimator).Placed(-BehindDesk / SeatScale).Scaled(1 / SeatScale),
                BubbleTemplate.Create(out avatar.Dialog).Placed(0, 2.02f, 0));
        avatar.FXPlayer.SpeechTransform = avatar.Dialog.Node;
        avatar.Builder.OnBuildComplete += avatar.HandleBuildComplte;
        var model = avatar.Animator.animator;
        model.ClipEvent += model.SceneObject.Add(new StandardAvatarEventHandler(avatar)).HandlePunchHit;
        return character;
    }
}
