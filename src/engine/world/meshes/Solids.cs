using static System.MathF;
using static Tavrin.Engine.Geometry;

namespace Tavrin.Engine;

/// <summary>The shapes that everything in 3D is modelled from. Angles are in degrees.</summary>
public static class Solids
{
    extension(MeshBuilder mesh)
    {
        /// <summary>An ellipsoid, boxier as <paramref name="power"/> rises above 2.</summary>
        public void Ball(Vector3 centre, Vector3 radii, Finish finish, float power = 2, int steps = 14) =>
            mesh.Surface(steps, steps * 2 / 3, (u, v) => centre + radii * Superellipsoid(Direction(u * 360, v * 180 - 90), power), finish);

        /// <summary>A box with edges rounded in <paramref name="corner"/> segments.</summary>
        public void Box(Vector3 centre, Vector3 half, float radius, Finish finish, int corner = 3)
        {
            int perCorner = corner + 1, rows = 2 * perCorner + 1;
            mesh.Grid(4 * perCorner, rows, (column, row) =>
            {
                int quadrant = column / perCorner % 4, ring = Math.Clamp(row - 1, 0, rows - 2), upper = ring / perCorner;
                float azimuth = quadrant + column % perCorner / (float)corner, elevation = upper - 1 + ring % perCorner / (float)corner;
                var normal = Direction(azimuth * 90, elevation * 90);
                // The first and last rows close the bottom and the top in their middles.
                float spread = row == 0 || row == rows ? 0 : 1;
                var octant = V(spread * (quadrant < 2 ? 1 : -1), upper * 2 - 1, spread * (quadrant is 0 or 3 ? 1 : -1));
                return (centre + octant * (half - V(radius)) + normal * radius, normal);
            }, finish);
        }

        /// <summary>A level rectangle that faces up.</summary>
        public void Plane(Vector3 centre, float halfWidth, float halfDepth, Finish finish) =>
            mesh.Grid(1, 1, (x, z) => (centre + V((x * 2 - 1) * halfWidth, 0, (z * 2 - 1) * halfDepth), Vector3.UnitY), finish);

        /// <summary>Revolves pairs of radius and height about y. <paramref name="depth"/> squashes z; a pleat makes nine folds.</summary>
        public void Lathe(float[] profile, Finish finish, int steps = 18, float depth = 1, float pleat = 0)
        {
            int rows = profile.Length / 2 - 1;
            mesh.Sample(mesh.Steps(steps), rows, (u, v) =>
            {
                int row = Math.Min((int)(v * rows), rows - 1);
                var point = Vector2.Lerp(new Vector2(profile.AsSpan(2 * row)), new Vector2(profile.AsSpan(2 * row + 2)), v * rows - row);
                float radius = point.X * (1 + pleat * Cos(u * Tau * 9));
                return V(Sin(u * Tau) * radius, point.Y, Cos(u * Tau) * radius * depth);
            }, finish);
        }

        /// <summary>An upright cylinder with a bevelled top and no bottom.</summary>
        public void Drum(float radius, float bottom, float top, float bevel, Finish finish, int steps = 40) => mesh.Lathe(
            [radius, bottom, radius, top - bevel, radius - bevel * 0.3f, top - bevel * 0.3f, radius - bevel, top, 0, top], finish, steps);

        /// <summary>An open tube along a path from 0 to 1, squashed by <paramref name="flat"/> along <paramref name="up"/>.</summary>
        public void Tube(Func<float, Vector3> path, Func<float, float> radius, Finish finish, int along = 10, int around = 8,
            Func<float, Vector3>? up = null, float flat = 1) =>
            mesh.Surface(around, along, (u, v) =>
            {
                var tangent = Vector3.Normalize(path(v + 0.01f) - path(v - 0.01f));
                // Slightly off z, so that a path along z still has a side.
                var side = Vector3.Normalize(Vector3.Cross(tangent, up?.Invoke(v) ?? V(0.013f, 0.021f, 1)));
                return path(v) + (side * Cos(u * Tau) + Vector3.Cross(side, tangent) * Sin(u * Tau) * flat) * radius(v);
            }, finish);

        /// <summary>A capsule.</summary>
        public void Rod(Vector3 from, Vector3 to, float radius, Finish finish, int around = 8)
        {
            var axis = Vector3.Normalize(to - from);
            var side = Vector3.Normalize(Vector3.Cross(axis, V(0.31f, 0.17f, 0.93f)));
            int columns = mesh.Steps(around);
            mesh.Grid(columns, 5, (column, row) =>
            {
                float turn = Tau * column / columns, tilt = (row < 3 ? row - 2 : row - 3) * PI / 4;
                var normal = (side * Cos(turn) + Vector3.Cross(axis, side) * Sin(turn)) * Cos(tilt) + axis * Sin(tilt);
                return ((row < 3 ? from : to) + normal * radius, normal);
            }, finish);
        }

        /// <summary>An upright ring, or part of one, that faces z.</summary>
        public void Arc(Vector3 centre, float radius, float thickness, Finish finish, float from = 0, float to = 360, int along = 20,
            int around = 6, float flat = 1) =>
            mesh.Tube(t => centre + OnCircle(float.Lerp(from, to, t)) * radius, _ => thickness, finish, along, around, flat: flat);

        /// <summary>A level ring.</summary>
        public void Hoop(Vector3 centre, float radius, float thickness, Finish finish, int along = 20, float depth = 1) => mesh.Tube(
            t => centre + V(Cos(t * Tau), 0, Sin(t * Tau) * depth) * radius, _ => thickness, finish, along, 6, _ => Vector3.UnitY);

        /// <summary>A plump five-pointed star that faces z.</summary>
        public void Star(Vector3 centre, float radius, Finish finish) => mesh.Sample(30, 6, (u, v) =>
        {
            float notch = Abs(Asin(Sin(u * 5 * PI))) / (PI / 2), reach = radius * float.Lerp(1, 0.55f, notch) * Sin(v * PI);
            return centre + V(Sin(u * Tau) * reach, Cos(u * Tau) * reach, Cos(v * PI) * radius * 0.3f);
        }, finish with { Glow = Max(finish.Glow, 0.6f), Shade = 0.1f });
    }
}
