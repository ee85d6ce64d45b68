namespace Spirel;

/// <summary>Fades lettering and sprites with distance, as the camera's haze does only for meshes.</summary>
public sealed class HazeFade(IReadOnlyList<Tinted> signs) : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        float haze = Maths.InverseLerp(camera.Fog.Start, camera.Fog.End, Vector3.Distance(Object.Position, camera.Object.Position));
        for (int i = 0; i < signs.Count; i++)
        {
            signs[i].Color = signs[i].Color.WithAlpha(1 - haze * haze);
        }
    }
}
