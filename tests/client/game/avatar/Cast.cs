namespace Pelko.Tests.Avatars;

/// <summary>Puts characters in front of a camera.</summary>
static class Cast
{
    public const string Mika = "1-2-2-F:GAL1-H:BUN4-T:HOD0-B:SKI0-S:SNK0", Otto = "1-1-1-F:BOY0-H:SWP3-T:JKT1-B:SHO1-S:SNK1";

    public static Avatar Spawn(string? look = Mika, AnimatorController? controller = null, AvatarCatalogue? catalogue = null)
    {
        var avatar = new Avatar();
        Scenes.Instantiate(CharacterTemplate.Create(avatar, controller ?? AvatarControllers.Standing, catalogue));
        if (look is not null) avatar.Builder.Load(look);
        return avatar;
    }

    /// <summary>A long lens on a plain ground, showing that many units from top to bottom.</summary>
    public static void Film(float height, float centre, float pitch = 6)
    {
        const float Distance = 60;
        var target = Vector3.UnitY * centre;
        var camera = new Camera { FieldOfView = 2 * MathF.Atan(height / 2 / Distance) / Maths.Degree, Background = 0x6B4FD8 };
        Scenes.Instantiate(camera.Looking(target + Geometry.Direction(0, pitch) * Distance, target));
    }
}
