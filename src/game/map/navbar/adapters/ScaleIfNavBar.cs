namespace Spirel;

/// <summary>Resizes an object that has to share the screen with the bar.</summary>
public sealed class ScaleIfNavBar(SceneObject target, Vector3 newLocalScale) : Component
{
    protected override void OnCreate()
    {
        if (NavBarManager.IsOn)
        {
            target.LocalScale = newLocalScale;
        }
    }
}
