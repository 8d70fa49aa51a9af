/*
 * Spawns, moves and draws sprites kept in an array from the shared pool, of which the first Count
 * entries are alive. Begin resets the clock. Each late frame, Advance ages the living particles
 * and closes the gaps left by the dead, then Emit adds new ones behind them; Draw turns each into
 * a quad through QuadOf. Disabling returns the array, so particles do not outlast it.
 */
using System.Buffers;

namespace Tavrin.Engine;

/// <summary>Emits and moves sprites that face the camera. Playing and stopping reach the systems below it too.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Visual
{
    readonly ParticleStyle style = style ?? throw new ArgumentNullException(nameof(style));
    Particle[] particles = [];
    /// <summary>
    /// The clock starts at minus the delay; owed carries the fraction of a particle that is earned
    /// but not yet emitted.
    /// </summary>
    float time, owed;
    /// <summary>
    /// Rounds started since Begin, counted even if Burst is 0.
    /// </summary>
    int bursts;

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Destroys the object once this system and those below it have played out.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool IsEmitting { get; private set; }
    public int Count { get; private set; }
    public bool IsAlive => IsEmitting || Count > 0;

    public void Play()
    {
        foreach (var system in SceneObject.GetAllInChildren<ParticleSystem>()) system.Begin();
    }

    /// <summary>Ends the emission; unless cleared, the particles live out their time.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var system in SceneObject.GetAllInChildren<ParticleSystem>())
        {
            system.IsEmitting = false;
            if (clear) system.Count = 0;
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Begin();
    }

    protected override void OnDisable()
    {
        // The field must let go of the array, which the pool may hand to another renter; the empty
        // one makes Emit rent again.
        if (particles.Length > 0) ArrayPool<Particle>.Shared.Return(particles, clearArray: true);
        (particles, Count, IsEmitting) = ([], 0, false);
    }

    protected override void OnLateFrame()
    {
        // Moving comes before emitting, so that new particles get only the head start from Spawn
        // and not a whole frame on top.
        Advance(Time.Delta);
        if (IsEmitting) Emit(Time.Delta);
        // Without the check on bursts, a system that waits for its first Play would destroy its
        // object at once.
        if (DestroyWhenDone && bursts > 0 && !AnyAlive(Node)) SceneObject.Destroy();
    }

    protected internal override void Draw(WorldFrame frame, in Matrix4x4 pose)
    {
        for (int i = 0; i < Count; i++) frame.AddQuad(style.Order, QuadOf(i, pose, frame.View.Right, frame.View.Up));
    }

    /// <summary>How a particle looks to a viewer with these axes.</summary>
    internal QuadDraw QuadOf(int index, in Matrix4x4 pose, Vector3 viewRight, Vector3 viewUp)
    {
        ref var particle = ref particles[index];
        // Advance drops particles whose Age reaches Lifetime, and Spawn keeps Lifetime above 0, so
        // life stays within the 0 to 1 that ColorAt needs for its index.
        float life = particle.Age / particle.Lifetime, angle = particle.Angle * Maths.Degree;
        if (style.AlignToVelocity)
        {
            var velocity = style.InWorldSpace ? particle.Velocity : Vector3.TransformNormal(particle.Velocity, pose);
            // Flight along viewUp adds no turn; flight along viewRight adds -90 degrees, which
            // swings the sprite's top to the right.
            angle += MathF.Atan2(-Vector3.Dot(velocity, viewRight), Vector3.Dot(velocity, viewUp));
        }
        // The pose scales the size even in world space, where the position no longer passes
        // through it.
        float height = particle.Size * (style.SizeOverLife?.Evaluate(life) ?? 1) * pose.AxisY.Length() / 2;
        float width = height * particle.Sprite.Size.X / particle.Sprite.Size.Y;
        // A negative cosine mirrors the sprite, which shows as its other side; the random Phase
        // keeps particles from flipping in unison.
        if (style.Flutter > 0) width *= MathF.Cos((particle.Phase + particle.Age * style.Flutter) * MathF.Tau);

        var (sin, cos) = MathF.SinCos(angle);
        var centre = style.InWorldSpace ? particle.Position : Vector3.Transform(particle.Position, pose);
        var tint = QuadDraw.TintOf(particle.Color * style.ColorAt(life) * Tint, style.Additive);
        var (right, up) = (viewRight * cos + viewUp * sin, viewUp * cos - viewRight * sin);
        return new QuadDraw(particle.Sprite, centre, right * width, up * height, tint);
    }

    static bool AnyAlive(SceneNode node)
    {
        if (node.SceneObject.Get<ParticleSystem>() is { IsAlive: true }) return true;
        for (int i = 0; i < node.Children.Count; i++)
            if (AnyAlive(node.Children[i])) return true;
        return false;
    }

    void Begin()
    {
        // A system that is already emitting carries on undisturbed, and particles left from an
        // earlier run stay.
        if (!IsEmitting) (IsEmitting, time, owed, bursts) = (true, -style.Delay, 0, 0);
    }

    void Advance(float delta)
    {
        // Exponential decay keeps the same share over two half frames as over a whole one, and
        // never turns the velocity round.
        float kept = MathF.Exp(-style.Drag * delta);
        int living = 0;
        for (int i = 0; i < Count; i++)
        {
            var particle = particles[i];
            particle.Age += delta;
            if (particle.Age >= particle.Lifetime) continue;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * (style.Gravity * delta)) * kept;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            // Survivors move down in order; living never passes i, so no particle is overwritten
            // before it is read.
            particles[living++] = particle;
        }
        Count = living;
    }

    void Emit(float delta)
    {
        // Time spent in the delay earns nothing: a frame from -0.125 to 0.125 at Rate 16 owes 2
        // particles, not 4.
        float before = Math.Max(time, 0);
        time += delta;
        if (time < 0) return;
        float until = style.Loop ? time : Math.Min(time, style.Duration);
        owed += style.Rate * (until - before);
        // Rate 30 over 0.05 seconds owes 1.5, so one particle is emitted and 0.5 stays for the
        // next frame.
        int streamed = (int)owed, count = streamed;
        owed -= streamed;
        // The first burst comes as soon as the delay is over. In a loop with Duration 2, the
        // second comes once time reaches 2; a frame starts one at most.
        if (bursts == 0 || (style.Loop && time >= bursts * style.Duration)) (bursts, count) = (bursts + 1, count + style.Burst);
        IsEmitting = style.Loop || time < style.Duration;
        if (count == 0) return;

        // The pool may return a longer array than asked for; particles beyond its end are dropped
        // by the loop below.
        if (particles.Length == 0) particles = ArrayPool<Particle>.Shared.Rent(style.Capacity);
        // World-space particles take on the pose once, at birth; the others stay in local units
        // and get it in QuadOf.
        var space = style.InWorldSpace ? Node.StagePose : Matrix4x4.Identity;
        // A stream is spread over the frame, or it would come out in clumps.
        for (int i = 0; i < count && Count < particles.Length; i++)
            particles[Count++] = Spawn(space, i < streamed ? delta * i / streamed : 0);
    }

    Particle Spawn(in Matrix4x4 space, float headStart)
    {
        var direction = style.DrawDirection();
        var velocity = direction * style.Speed.Draw();
        var start = style.Area * new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) + direction * style.Radius.Draw();
        return new Particle
        {
            Position = Vector3.Transform(start + velocity * headStart, space),
            Velocity = Vector3.TransformNormal(velocity, space),
            Lifetime = Math.Max(style.Lifetime.Draw(), 1e-3f),
            Size = style.Size.Draw(),
            Angle = style.Angle.Draw(),
            Spin = style.Spin.Draw(),
            Phase = Rng.Value,
            Color = Rng.Pick(style.Colors),
            Sprite = Rng.Pick(style.Sprites),
        };
    }
}
