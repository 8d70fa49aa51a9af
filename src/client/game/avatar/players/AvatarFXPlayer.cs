namespace Pelko;

/// <summary>Plays each moment of a game as a visual effect. Some moments have none; all three players answer to them.</summary>
public sealed class AvatarFXPlayer : Component
{
    public const string PointsText = "TextPoints", LabelText = "TextLabel";

    static readonly Vector3 Upright = Vector3.UnitY, AnyWay = Vector3.One;

    public SceneNode BottomTransform = null!, BuzzerTransform = null!, AboveHeadTransform = null!;
    public SceneNode CenterTransform = null!, BackCenterTransform = null!, headTransform = null!;

    /// <summary>Where the character's bubble hangs, if it has one; points show there once the bubble has gone.</summary>
    public SceneNode? SpeechTransform;

    public Func<SceneObject>? AppearFX, BuzzerFX, AddPointsFX, LosePointsFX, EliminatedFX, DisappearFX;
    public Func<SceneObject>? ElectricMeshFX, LightningStrikeFX, LightAuraFX, HappyEmoteFX, AngryEmoteFX, HearthEmoteFX, ClapEmoteFX;
    public Func<SceneObject>? GetHitFX, GetKOFX, IsKOFX, FinishHimFX;
    public Func<SceneObject>? BoostingFX, StartRaceFX, ReAppearRaceFX, WinAuraFX, LoseRaceFX, GoodAnswerFX, BadAnswerFX;

    public bool IsLocal;

    ParticleSystem? boostPS;
    SceneObject? finishHimInstance;

    public void Appear() => PlayFX(AppearFX, BottomTransform, turnAxes: Upright);
    public void Buzz(float time) => PlayFX(BuzzerFX, BuzzerTransform, 0.8f, Upright);
    public void Eliminated() => PlayFX(EliminatedFX, BottomTransform, lifetime: 2);
    public void Disappear() => PlayFX(DisappearFX, CenterTransform, 0.5f, AnyWay);
    public void HappyEmote() => PlayFX(HappyEmoteFX, AboveHeadTransform, turnAxes: Upright);
    public void SadEmote() => PlayFX(AngryEmoteFX, AboveHeadTransform, turnAxes: Upright);
    public void HeartEmote() => PlayFX(HearthEmoteFX, AboveHeadTransform, turnAxes: Upright);
    public void ClapEmote() => PlayFX(ClapEmoteFX, AboveHeadTransform, turnAxes: Upright);

    public void AddPoints(int points, string? label = null)
    {
        if (AddPointsFX is null || LosePointsFX is null) return;
        bool isGain = points > 0;
        var effect = PlayFX(isGain ? AddPointsFX : LosePointsFX, SpeechTransform ?? AboveHeadTransform, Math.Clamp(points / 6f + 0.5f, 0.6f, 1.2f));
        if (isGain)
        {
            PlayFX(LightAuraFX, BottomTransform);
            FindText(effect, LabelText)?.Text = label ?? "";
        }
        else
        {
            PlayFX(ElectricMeshFX, BottomTransform, turnAxes: AnyWay);
            PlayFX(LightningStrikeFX, BottomTransform, turnAxes: AnyWay);
        }
        FindText(effect, PointsText)?.Text = isGain ? $"+{points}" : $"{points}";
    }

    /// <summary>The number of the damages shows beside the fighter's energy, away from the faces in the ring.</summary>
    public void GetHit() => PlayFX(GetHitFX, AboveHeadTransform, 0.5f);

    public void GetKO()
    {
        PlayFX(GetKOFX, AboveHeadTransform, 0.7f);
        PlayFX(IsKOFX, AboveHeadTransform, parent: headTransform);
    }

    public void SetFinishHimMode(bool on)
    {
        finishHimInstance?.Destroy();
        finishHimInstance = on ? PlayFX(FinishHimFX, BottomTransform, parent: BottomTransform) : null;
        finishHimInstance?.Node.LocalPosition -= Vector3.UnitZ * 0.5f;
    }

    public void AppearRace() => Appear();
    public void ReAppear() => PlayFX(ReAppearRaceFX, CenterTransform, turnAxes: Upright);
    public void Win() => PlayFX(WinAuraFX, BottomTransform);
    public void LoseByTime() => PlayFX(LoseRaceFX, AboveHeadTransform);
    public void GoodAnswer() => PlayFX(GoodAnswerFX, AboveHeadTransform);
    public void BadAnswer() => PlayFX(BadAnswerFX, AboveHeadTransform);
    public void FirstBoost() => PlayFX(StartRaceFX, BackCenterTransform);

    public void Boost()
    {
        // A boost that the end of a race cut short is never stopped; its trail would stay for good once it was forgotten.
        StopBoosting();
        if (BoostingFX is not null) boostPS = Scenes.Instantiate(BoostingFX(), BottomTransform).Get<ParticleSystem>();
    }

    public void StopBoosting()
    {
        boostPS?.SceneObject.Destroy();
        boostPS = null;
    }

    public void Run() { }
    public void Fall() { }
    public void StopRunning() { }
    public void ChangeSpeed(float newSpeed) { }
    public void Jump() { }
    public void LoseByDistance() { }
    public void FreeFall() { }
    public void ResetToStart() { }

    /// <summary>
    /// Spawns an effect at an anchor. Without a parent it is left free in the scene; without a lifetime it removes itself.
    /// </summary>
    public static SceneObject? PlayFX(Func<SceneObject>? template, SceneNode anchor, float scale = 1, Vector3 turnAxes = default,
        SceneNode? parent = null, float lifetime = 0)
    {
        if (template is null) return null;
        var node = Scenes.Instantiate(template(), anchor).Node;
        node.SetParent(parent ?? Scenes.Active.Node, keepWorldPose: true);
        node.LocalScale = new Vector3(scale);
        node.LocalEulerAngles += Rng.Range(0f, 360f) * turnAxes;
        if (lifetime > 0) node.SceneObject.Destroy(lifetime);
        return node.SceneObject;
    }

    static Label? FindText(SceneObject? effect, string name) =>
        effect?.GetAllInChildren<Label>().Find(text => text.SceneObject.Name == name);
}
