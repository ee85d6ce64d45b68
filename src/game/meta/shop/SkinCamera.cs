namespace Ludrix.QZR.CasualUI;

/// <summary>The point from which the preview is seen. The interface has no camera, so the stage is moved the other way.</summary>
public sealed class SkinCamera(SceneObject stage) : Component
{
    public static Vector3 casualUISkinShopCameraPosition => new(0.75f, -2.15f, 6.25f);

    protected override void OnEnable()
    {
        Object.LocalPosition = casualUISkinShopCameraPosition;
        stage.LocalPosition = -Object.LocalPosition;
    }
}
