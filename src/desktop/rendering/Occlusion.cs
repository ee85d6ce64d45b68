using System.Runtime.InteropServices;

namespace Spirel.Desktop;

/// <summary>
/// Finds what the solid cores of a picture's opaque meshes hide wholly from the eye (<see cref="MeshRenderer.Core"/>),
/// so that it is not drawn: a ring's pieces, with the pole filling their middle, hide what stands under them, and the
/// pole what stands behind it. A thing is hidden if every ray from the eye to it meets a core: it is cut into small parts,
/// the corners of each part are cast from the eye onto one level, and there they must all fall on what is solid, the hull
/// of their shadows too. Each part may be hidden at a level of its own.
/// </summary>
internal sealed class Occlusion
{
    /// <summary>Taken off every core, for the rounding of poses and of the rasteriser.</summary>
    private const float Margin = 0.05f;

    private const float Upright = 1e-4f;

    /// <summary>The most degrees of a hull that are cast as one.</summary>
    private const float HullStep = 10;

    /// <summary>Into how many bands, from the inside out, a hull is cut.</summary>
    private const int HullBands = 3;

    /// <summary>Room for the pieces of every ring in view from the start, so that no frame of play makes garbage.</summary>
    private const int MostSlices = 128;

    private readonly List<Slice> slices = new(MostSlices);
    private readonly List<Slice> columns = new(4);
    private Vector3 eye;
    private float nearest;

    /// <summary>Begins a picture whose near plane is so far from the eye.</summary>
    public void Begin(Vector3 eyeAt, float near)
    {
        // A core's point on the eye's ray through a corner of the view is nearer the eye, by depth, than along the ray.
        (eye, nearest) = (eyeAt, near * 2);
        slices.Clear();
        columns.Clear();
    }

    /// <summary>Takes the core of an opaque mesh that is drawn, if it has one and stands upright.</summary>
    public void Add(MeshRenderer renderer)
    {
        if (renderer.Core is not { } core || !renderer.IsOpaque || renderer.WorldBounds is not { } bounds
            || Vector3.DistanceSquared(Vector3.Clamp(eye, bounds.Min, bounds.Max), eye) < nearest * nearest)
        {
            return;
        }

        Matrix4x4 toWorld = renderer.Object.ToWorld;
        Vector3 across = new(toWorld.M11, toWorld.M12, toWorld.M13);
        Vector3 up = new(toWorld.M21, toWorld.M22, toWorld.M23);
        Vector3 ahead = new(toWorld.M31, toWorld.M32, toWorld.M33);
        float scale = across.Length();
        if (Math.Abs(up.X) > Upright * up.Y || Math.Abs(up.Z) > Upright * up.Y || up.Y <= 0 || Math.Abs(across.Y) > Upright * scale
            || Math.Abs(ahead.Y) > Upright * scale || Math.Abs(ahead.Length() - scale) > Upright * scale
            || Math.Abs(Vector3.Dot(across, ahead)) > Upright * scale * scale
            || Vector3.Dot(Vector3.Cross(across, up), ahead) <= 0)
        {
            return;
        }

        float middle = Maths.HeadingOf(ahead);
        var slice = new Slice(
            new Vector2(toWorld.M41, toWorld.M43),
            core.InnerRadius * scale,
            core.OuterRadius * scale - Margin,
            middle - core.Sweep / 2,
            core.Sweep >= 360 ? 360 : core.Sweep,
            toWorld.M42 + core.Bottom * up.Y + Margin,
            toWorld.M42 + core.Top * up.Y - Margin);
        if (slice.Outer > slice.Inner && slice.Top > slice.Bottom)
        {
            (slice.Inner <= 0 && slice.Sweep >= 360 ? columns : slices).Add(slice);
        }
    }

    /// <summary>Joins the slices that meet side by side at one level into one.</summary>
    public void Seal()
    {
        slices.Sort(static (a, b) => (a.Bottom, a.Inner, a.From).CompareTo((b.Bottom, b.Inner, b.From)));
        int kept = 0;
        for (int i = 0; i < slices.Count; i++)
        {
            Slice slice = slices[i];
            if (kept > 0 && slices[kept - 1].Joins(slice))
            {
                slices[kept - 1] = slices[kept - 1].Joined(slice);
            }
            else
            {
                slices[kept++] = slice;
            }
        }

        slices.RemoveRange(kept, slices.Count - kept);

        // A ring that closes round: the last of its slices may reach the first from the other side.
        for (int i = 0; i < slices.Count; i++)
        {
            for (int j = i + 1; j < slices.Count && slices[j].IsBeside(slices[i]); j++)
            {
                if (slices[j].Joins(slices[i] with { From = slices[i].From + 360 }))
                {
                    slices[i] = slices[j].Joined(slices[i] with { From = slices[i].From + 360 });
                    slices.RemoveAt(j);
                    break;
                }
            }
        }
    }

    /// <summary>
    /// Whether the cores hide every point of a box, moved, turned and scaled into the world. It is cut into quarters across,
    /// each of which may be hidden by a different core.
    /// </summary>
    public bool Hides(in Bounds box, in Matrix4x4 toWorld)
    {
        if (slices.Count == 0 && columns.Count == 0)
        {
            return false;
        }

        Span<Vector3> corners = stackalloc Vector3[8];
        Span<Vector2> shadows = stackalloc Vector2[8];
        Vector3 quarter = (box.Size / 2) with { Y = box.Size.Y };
        for (int part = 0; part < 4; part++)
        {
            Vector3 min = box.Min + quarter * new Vector3(part & 1, 0, part >> 1);
            for (int i = 0; i < corners.Length; i++)
            {
                corners[i] = Vector3.Transform(min + quarter * new Vector3(i & 1, (i >> 1) & 1, i >> 2), toWorld);
            }

            if (!AreHidden(corners, shadows))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Whether the cores hide every point of a mesh's hull, moved, turned and scaled into the world. It is cut into narrow
    /// sectors, each of which may be hidden by a different core.
    /// </summary>
    public bool Hides(in Sector hull, in Matrix4x4 toWorld)
    {
        if (slices.Count == 0 && columns.Count == 0)
        {
            return false;
        }

        Span<Vector3> corners = stackalloc Vector3[8];
        Span<Vector2> shadows = stackalloc Vector2[8];
        int parts = (int)MathF.Ceiling(hull.Sweep / HullStep);
        float step = hull.Sweep / parts, band = (hull.OuterRadius - hull.InnerRadius) / HullBands;

        // Lines that touch a circle halfway across a part, and meet its straight sides, hold its curved side in.
        float bulge = 1 / Maths.Cos(step / 2);
        for (int part = 0; part < parts * HullBands; part++)
        {
            float from = -hull.Sweep / 2 + part / HullBands * step, inner = hull.InnerRadius + part % HullBands * band;
            for (int i = 0; i < corners.Length; i++)
            {
                Vector3 heading = Maths.Heading(from + (i & 1) * step) * ((i & 2) == 0 ? inner : (inner + band) * bulge);
                corners[i] = Vector3.Transform(heading with { Y = (i & 4) == 0 ? hull.Bottom : hull.Top }, toWorld);
            }

            if (!AreHidden(corners, shadows))
            {
                return false;
            }
        }

        return true;
    }

    private bool AreHidden(ReadOnlySpan<Vector3> corners, Span<Vector2> shadows)
    {
        float top = float.MinValue;
        Vector3 middle = Vector3.Zero;
        foreach (Vector3 corner in corners)
        {
            top = Math.Max(top, corner.Y);
            middle += corner / corners.Length;
        }

        if (top >= eye.Y)
        {
            return false;
        }

        ReadOnlySpan<Slice> all = CollectionsMarshal.AsSpan(slices);
        for (int first = 0, end; first < all.Length; first = end)
        {
            for (end = first + 1; end < all.Length && all[end].IsBeside(all[first]); end++)
            {
            }

            Slice slice = all[first];
            if (slice.Bottom > top && slice.Bottom < eye.Y && Filling(slice) is > 0 and float filled
                && Cast(corners, slice.Bottom, slice.Centre, shadows) && Covers(all[first..end], filled, shadows))
            {
                return true;
            }
        }

        foreach (Slice column in columns)
        {
            // The level at which the eye's ray to the middle of the corners passes nearest the column's axis.
            Vector2 from = new Vector2(eye.X, eye.Z) - column.Centre, towards = new Vector2(middle.X - eye.X, middle.Z - eye.Z);
            float along = Math.Clamp(-Vector2.Dot(from, towards) / Math.Max(towards.LengthSquared(), 1e-6f), 0, 1);
            float level = Math.Max(eye.Y + along * (middle.Y - eye.Y), top + Margin);
            if (level < eye.Y && level > column.Bottom && level < column.Top && Cast(corners, level, column.Centre, shadows)
                && Covers(new ReadOnlySpan<Slice>(in column), 0, shadows))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The radius out to which a column fills the middle of a slice at its level, or 0.</summary>
    private float Filling(in Slice slice)
    {
        foreach (Slice column in columns)
        {
            if (column.Outer >= slice.Inner && column.Bottom < slice.Bottom && column.Top > slice.Bottom
                && Vector2.DistanceSquared(column.Centre, slice.Centre) < Margin * Margin)
            {
                return column.Outer;
            }
        }

        return 0;
    }

    /// <summary>
    /// Whether the hull of so many points about the slices' centre lies in the slices of one level and the disc that fills
    /// their middles.
    /// </summary>
    private static bool Covers(ReadOnlySpan<Slice> level, float filled, ReadOnlySpan<Vector2> points)
    {
        float outer = level[0].Outer, margin = Slice.SideMargin(outer);
        foreach (Vector2 point in points)
        {
            float squared = point.LengthSquared();
            if (squared > outer * outer)
            {
                return false;
            }

            if (squared <= filled * filled || level[0].Sweep >= 360)
            {
                continue;
            }

            bool isOnSlice = false;
            float heading = MathF.Atan2(point.X, point.Y) / Maths.Radian;
            foreach (Slice slice in level)
            {
                float turn = Maths.Repeat(heading - slice.From, 360);
                isOnSlice |= turn >= margin && turn <= slice.Sweep - margin;
            }

            if (!isOnSlice)
            {
                return false;
            }
        }

        if (level[0].Sweep >= 360)
        {
            return true;
        }

        // The corners are all on what is solid; the hull is too, unless a side of it crosses a straight side of a slice
        // outside the filled middle.
        foreach (Slice slice in level)
        {
            for (int side = 0; side < 2; side++)
            {
                Vector2 along = Slice.Along(slice.From + side * slice.Sweep), from = along * filled, to = along * 2 * outer;
                for (int i = 0; i < points.Length; i++)
                {
                    for (int j = i + 1; j < points.Length; j++)
                    {
                        if (Crosses(points[i], points[j], from, to))
                        {
                            return false;
                        }
                    }
                }
            }
        }

        return true;
    }

    /// <summary>Whether two segments meet, touching included.</summary>
    private static bool Crosses(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        static float Side(Vector2 from, Vector2 to, Vector2 point) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
        return Side(c, d, a) * Side(c, d, b) <= 0 && Side(a, b, c) * Side(a, b, d) <= 0;
    }

    /// <summary>The corners' shadows on a level, cast from the eye, about a centre.</summary>
    private bool Cast(ReadOnlySpan<Vector3> corners, float level, Vector2 centre, Span<Vector2> shadows)
    {
        for (int i = 0; i < corners.Length; i++)
        {
            float depth = eye.Y - corners[i].Y;
            if (depth <= 0)
            {
                return false;
            }

            Vector3 shadow = eye + (corners[i] - eye) * ((eye.Y - level) / depth);
            shadows[i] = new Vector2(shadow.X, shadow.Z) - centre;
        }

        return true;
    }

    /// <summary>
    /// A slice of a disc about an axis at <see cref="Centre"/>, seen from above, solid from <see cref="Bottom"/> to
    /// <see cref="Top"/>; its middle is either filled by a column or <see cref="Inner"/> is 0.
    /// </summary>
    private readonly record struct Slice(Vector2 Centre, float Inner, float Outer, float From, float Sweep, float Bottom, float Top)
    {
        /// <summary>The degrees that the margin takes up at a slice's rim, kept off its straight sides.</summary>
        public static float SideMargin(float outer) => Margin / outer / Maths.Radian;

        public bool IsBeside(in Slice other) =>
            Math.Abs(Bottom - other.Bottom) < Upright && Math.Abs(Top - other.Top) < Upright && Math.Abs(Inner - other.Inner) < Upright
            && Math.Abs(Outer - other.Outer) < Upright && Vector2.DistanceSquared(Centre, other.Centre) < Upright;

        /// <summary>Whether the other, after this one round the axis, begins where this one ends or before.</summary>
        public bool Joins(in Slice other) => IsBeside(other) && other.From <= From + Sweep + 1e-3f;

        public Slice Joined(in Slice other) =>
            this with { Sweep = Math.Min(360, Math.Max(From + Sweep, other.From + other.Sweep) - From) };

        /// <summary>A heading seen from above, as (x, z).</summary>
        public static Vector2 Along(float degrees) => new(Maths.Sin(degrees), Maths.Cos(degrees));
    }
}
