namespace Spirel.Desktop;

/// <summary>What a camera can see, for leaving out the rest.</summary>
internal sealed class Frustum
{
    private readonly Plane[] planes = new Plane[6];

    public void Set(in Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        for (int i = 0; i < planes.Length; i++)
        {
            planes[i] = Plane.Normalize(new Plane(columns.W + columns[i / 2] * (i % 2 == 0 ? 1 : -1)));
        }
    }

    /// <summary>Whether any of a box that reaches so far from its centre may be seen.</summary>
    public bool Sees(Vector3 center, Vector3 reach)
    {
        foreach (Plane plane in planes)
        {
            if (Plane.DotCoordinate(plane, center) < -Vector3.Dot(Vector3.Abs(plane.Normal), reach))
            {
                return false;
            }
        }

        return true;
    }
}
