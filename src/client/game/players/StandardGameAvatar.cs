/*
 * Plays what happens to one player on the character that stands for them. The roster and the
 * player object call in from outside, and each call fans out to the animator, face, sounds,
 * effects, speech bubble and desk. PrepareForNextRound stores the round, and IsInDuel, derived
 * from it, then switches desk behaviour off and punches on. Within a question the order is
 * PrepareForNextQuestion, Buzz, Answer, EndQuestion: the first resets the flags that Answer fills
 * and EndQuestion reads. Anything that must wait runs as a routine.
 */
using static Pelko.GameData;

namespace Pelko;

/// <summary>A player's character in the studio: it turns each moment of the game into motion, sound, face, bubble and desk.</summary>
public sealed partial class StandardGameAvatar : Avatar
{
    public const string PressTrigger = "press";

    const float PopTime = 0.3f, MoveTime = 0.5f, TurnTime = 0.3f, Suspense = 1.35f, ShortFace = 1, LongFace = 1.5f;

    public PlayerDialog Dialog = null!;
    public PlayerDesk Desk = null!;
    public AnimatorController fightingAnimatorController = null!;
    public Outliner outliner = null!;
    public Color otherThanMeColor;
    public Animator buzzerAnimator = null!;

    GamePlayer? player;
    int round;
    bool isQuestionStarted, hasAnswered, lastAnswerCorrect;

    bool IsInDuel => round == StandardGameManager.DuelRound;

    /// <summary>
    /// Must come before the other calls that need a player, since it fills the field that they
    /// read. A player without an avatar string gets a random look, and the resulting value is
    /// written back so that the same look can be loaded again.
    /// </summary>
    public void SetPlayer(GamePlayer shown)
    {
        player = shown;
        SceneObject.Name = $"Player [{player.Pseudo}]";
        if (!player.IsMe) outliner.SetColor(otherThanMeColor);
        if (string.IsNullOrEmpty(player.AvatarString))
        {
            Builder.Randomize();
            player.AvatarString = Builder.GetValue();
        }
        else
        {
            Builder.SetBadge(player.Grade);
            Builder.Load(player.AvatarString);
        }
        Desk.SetPlayer(player);
        AudioPlayer.IsLocal = player.IsMe;
    }

    public void HandleBuildComplte()
    {
        Dialog.skinColor.SetSkin(Builder.GetCurrentSkin());
        outliner.DisplayOutline();
    }

    /// <summary>
    /// Body is set to zero first so that the character grows from nothing. SceneObject is scaled to
    /// one as well, because Disconnected and EliminatedRoutine can have shrunk it.
    /// </summary>
    public void Appear()
    {
        FXPlayer.Appear();
        AudioPlayer.Appear();
        Animator.Appear();
        Expression.Smile(ShortFace);
        Body.Node.LocalScale = Vector3.Zero;
        Scale.ScaleTo(Body, Vector3.One, PopTime);
        Scale.ScaleTo(SceneObject, Vector3.One, PopTime);
    }

    public void PrepareForNextRound(int nextRound, SceneNode? slot, bool animated)
    {
        // Stored before anything else, because IsInDuel below already has to answer for the new
        // round.
        round = nextRound;
        // Without a slot the character stays where it is, as in round 1, where the roster passes
        // null.
        if (slot is not null) MoveTo(slot, animated);
        if (!IsInDuel)
        {
            Desk.PrepareForNextRound();
            return;
        }
        PutOnGloves();
        Desk.Hide();
        Animator.Focus();
        outliner.DisplayOutline();
    }

    /// <summary>
    /// When animated, the world pose is kept across the change of parent, so the tween starts from
    /// where the character stood and ends at the slot's origin. RotateTo is handed to the tween to
    /// turn the character to the slot's direction.
    /// </summary>
    public void MoveTo(SceneNode slot, bool animated)
    {
        Node.SetParent(slot, keepWorldPose: animated);
        if (animated) Tween.MoveTo(Node, Vector3.Zero, MoveTime, Ease.InOutQuad, RotateTo);
    }

    public void RotateTo() => Tween.RotateTo(Node, Quaternion.Identity, TurnTime, Ease.InOutQuad);

    public void PrepareForNextQuestion()
    {
        Animator.Focus();
        (isQuestionStarted, hasAnswered, lastAnswerCorrect) = (true, false, false);
        Desk.PrepareForNextQuestion();
    }

    /// <summary>
    /// In the duel only the typing bubble and the sound remain, because the desk with its buzzer
    /// was hidden in PrepareForNextRound. The local player gets no typing bubble.
    /// </summary>
    public void Buzz(double time)
    {
        if (player is { IsMe: false }) Dialog.Say(null, DialogType.Typing);
        AudioPlayer.Buzz((float)time);
        if (IsInDuel) return;
        Animator.Buzz((float)time);
        buzzerAnimator.SetTrigger(PressTrigger);
        FXPlayer.Buzz((float)time);
        Desk.Buzz(time);
    }

    /// <summary>
    /// The outcome is recorded at once, not after the suspense, so an EndQuestion that arrives
    /// during the wait still gives the desk the right result.
    /// </summary>
    public void Answer(string? value, bool isCorrect, float damages, bool suspense)
    {
        Log.Info($"StandardGameAvatar - Answer() value={value} isCorrect={isCorrect} damages={damages} round={round}");
        (lastAnswerCorrect, hasAnswered) = (isCorrect, true);
        StartRoutine(AnswerRoutine(value, isCorrect, damages, suspense));
    }

    /// <summary>
    /// Clearing IsHoldingPunch releases a PunchRoutine that is waiting with a knock-out. Clearing
    /// isQuestionStarted as well lets a knock-out whose routine starts later go through without
    /// holding.
    /// </summary>
    public void EndQuestion()
    {
        (isQuestionStarted, IsHoldingPunch) = (false, false);
        if (hasAnswered) Desk.SetAnswerResult(lastAnswerCorrect);
        // In the duel a fighter with no energy left keeps the knock-out pose instead of going back
        // to idle.
        if (!IsInDuel || player?.Energy > 0) Animator.Idle();
    }

    public void AddPoints(int points, string? label = null)
    {
        // Zero points show nothing, and the duel counts in energy, not points. A negative amount
        // still shows its points and then adds the electric shock.
        if (points == 0 || IsInDuel) return;
        FXPlayer.AddPoints(points, label);
        AudioPlayer.AddPoints(points);
        if (points > 0)
        {
            Expression.Smile(ShortFace);
            return;
        }
        Expression.SetExpression(AvatarExpressionType.KO, LongFace);
        Animator.Electrocute();
        AudioPlayer.Electrocute();
    }

    public void SetScore(int score) => Desk.ShowScore(score);

    public void Qualified(float delay)
    {
        // Left in the colour of the last answer, the desk could seem to say the opposite.
        Desk.SetAnswerResult(true);
        StartRoutine(Wait.Seconds(delay).Then(Animator.Qualified));
        AudioPlayer.Qualified();
    }

    public void Eliminated(float delay)
    {
        Log.Info($"StandardGamePlayer - Eliminated() {player?.Pseudo}");
        Desk.SetAnswerResult(false);
        StartRoutine(EliminatedRoutine(delay));
    }

    /// <summary>
    /// In round 0, before the game has begun, the whole object shrinks away. Later an "X" bubble is
    /// shown and only the body shrinks.
    /// </summary>
    public void Disconnected()
    {
        if (round == 0)
        {
            Scale.ScaleTo(SceneObject, Vector3.Zero, PopTime, Ease.InOutExpo);
        }
        else
        {
            Dialog.Say("X", DialogType.Text);
            Scale.ScaleTo(Body, Vector3.Zero, PopTime);
        }
        AudioPlayer.Disconnected();
    }

    /// <summary>
    /// A null or unknown name matches no case and is ignored.
    /// </summary>
    public void Emote(string? name)
    {
        switch (name)
        {
            case EmoteName.Happy: DisplayHappyEmote(); break;
            case EmoteName.Sad: DisplaySadEmote(); break;
            case EmoteName.Clap: DisplayClapEmote(); break;
            case EmoteName.Embarrassed: DisplayEmbarassedEmote(); break;
            case EmoteName.Heart: DisplayHeartEmote(); break;
        }
    }

    public void DisplayHappyEmote() => DisplayEmote(DialogType.EmoteHappy, AvatarExpressionType.Happy, AudioPlayer.HappyEmote);

    public void DisplaySadEmote() => DisplayEmote(DialogType.EmoteSad, AvatarExpressionType.Sad, AudioPlayer.SadEmote);

    public void DisplayEmbarassedEmote() =>
        DisplayEmote(DialogType.EmoteEmbarrassed, AvatarExpressionType.Embarrassed, AudioPlayer.EmbarrassedEmote);

    public void DisplayHeartEmote() => DisplayEmote(DialogType.EmoteHeart, AvatarExpressionType.Happy, AudioPlayer.HeartEmote);

    public void DisplayClapEmote()
    {
        Expression.Smile(ShortFace);
        AudioPlayer.ClapEmote();
        Animator.Clap();
    }

    void DisplayEmote(DialogType bubble, AvatarExpressionType face, Action playSound)
    {
        Dialog.Say(null, bubble);
        Expression.SetExpression(face, ShortFace);
        playSound();
    }

    /// <summary>
    /// With suspense the reveal comes 1.35 seconds late, and so do the punches, since they start
    /// from the end of this routine. A correct answer in the duel gets no Correct animation, which
    /// leaves the body to the punches. Damages of zero throw none.
    /// </summary>
    IEnumerable<Wait> AnswerRoutine(string? value, bool isCorrect, float damages, bool suspense)
    {
        if (suspense) yield return Wait.Seconds(Suspense);
        Dialog.SayAnswer(value, isCorrect);
        if (isCorrect)
        {
            if (!IsInDuel) Animator.Correct();
            Expression.Smile(ShortFace);
            AudioPlayer.GoodAnswer();
        }
        else
        {
            Animator.Wrong();
            Expression.SetExpression(AvatarExpressionType.Sad, LongFace);
            AudioPlayer.BadAnswer();
        }
        if (IsInDuel && damages > 0) Punch(damages, player?.Opponent?.Avatar);
    }

    /// <summary>
    /// The steps follow each other: with a delay of 2 seconds, the sulking starts at 2, the body
    /// shrinks from 3.5, and the whole object begins to vanish at 4.
    /// </summary>
    IEnumerable<Wait> EliminatedRoutine(float delay)
    {
        const float Sulk = 1.5f, Shrink = 0.5f;
        yield return Wait.Seconds(delay);
        Animator.LoseGame();
        Expression.SetExpression(AvatarExpressionType.Sad, ShortFace);
        FXPlayer.Eliminated();
        yield return Wait.Seconds(Sulk);
        Scale.ScaleTo(Body, Vector3.Zero, Shrink);
        yield return Wait.Seconds(Shrink);
        AudioPlayer.Eliminated();
        Scale.ScaleTo(SceneObject, Vector3.Zero, PopTime);
        FXPlayer.Disappear();
        AudioPlayer.Lose();
    }
}
