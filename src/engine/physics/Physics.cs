/*
 * Advances bodies and sphere colliders by one fixed step. Step moves the bodies, then tests each
 * pair of colliders in Touch, which either records a trigger contact or has Part push the two away
 * from each other. Contacts are compared with those of the step before, and only the changes reach
 * the bodies.
 */
namespace Tavrin.Engine;

/// <summary>The fixed step: moves bodies, parts solid colliders and reports trigger contacts.</summary>
static class Physics
{
    // Parting over a few steps looks like a shove rather than a jump.
    const float PartingPerStep = 0.4f;

    static HashSet<(Collider A, Collider B)> contacts = [], previousContacts = [];

    public static List<RigidBody> Bodies { get; } = [];
    public static List<Collider> Colliders { get; } = [];

    public static void Step()
    {
        foreach (var body in Bodies)
            if (!body.IsKinematic && body.Velocity != Vector3.Zero) body.Node.Position += body.Velocity * Time.PhysicsDelta;
        // Taken after the bodies move and not refreshed by Part, so all pairs in a step are
        // measured from the same positions.
        foreach (var collider in Colliders) collider.WorldCentre = collider.Node.TransformPoint(collider.Centre);

        (contacts, previousContacts) = (previousContacts, contacts);
        // After the swap this is the set from two steps ago, emptied for reuse.
        contacts.Clear();
        for (int i = 0; i < Colliders.Count; i++)
            for (int j = i + 1; j < Colliders.Count; j++) Touch(Colliders[i], Colliders[j]);

        foreach (var pair in previousContacts)
            if (!contacts.Contains(pair)) Report(pair.A, pair.B, entered: false);
        foreach (var pair in contacts)
            if (!previousContacts.Contains(pair)) Report(pair.A, pair.B, entered: true);
    }

    static void Touch(Collider a, Collider b)
    {
        // Equal also covers two fixed colliders, whose bodies are both null.
        if (a.AttachedBody == b.AttachedBody || (a.IsTrigger && b.IsTrigger)) return;
        var apart = b.WorldCentre - a.WorldCentre;
        float distance = apart.Length(), overlap = a.Radius + b.Radius - distance;
        if (overlap <= 0) return;
        // Centres that coincide give no direction, so the push falls back to x rather than divide
        // by zero.
        if (a.IsTrigger || b.IsTrigger) contacts.Add((a, b));
        else Part(a.AttachedBody, b.AttachedBody, (distance > 0 ? apart / distance : Vector3.UnitX) * (overlap * PartingPerStep));
    }

    static void Part(RigidBody? a, RigidBody? b, Vector3 push)
    {
        // Mobilities of 1 and 3 split the push into a quarter and three quarters. A missing body
        // counts as 0, which leaves the whole push to the other.
        float mobility = (a?.Mobility ?? 0) + (b?.Mobility ?? 0);
        if (mobility == 0) return;
        a?.Node.Position -= push * a.ShovedAxes * (a.Mobility / mobility);
        b?.Node.Position += push * b.ShovedAxes * (b.Mobility / mobility);
    }

    static void Report(Collider a, Collider b, bool entered)
    {
        a.AttachedBody?.Report(b, entered);
        b.AttachedBody?.Report(a, entered);
    }
}
