namespace Ludrix.Tools;

/// <summary>Swaps an object for its variant. It asks no test group: being in the scene is what chooses the variant.</summary>
public sealed class SwitchActivateOnAB : Component
{
    public SceneObject? defaultObject { get; init; }

    public SceneObject? abObject { get; init; }

    public bool SwitchesOnCreate { get; init; }

    public bool SwitchesOnStart { get; init; }

    public bool SwitchesOnEnable { get; init; }

    protected override void OnCreate() => CheckIfSelectedAB(SwitchesOnCreate);

    protected override void OnStart() => CheckIfSelectedAB(SwitchesOnStart);

    protected override void OnEnable() => CheckIfSelectedAB(SwitchesOnEnable);

    private void CheckIfSelectedAB(bool isTriggered)
    {
        if (isTriggered)
        {
            defaultObject?.Active = false;
            abObject?.Active = true;
        }
    }
}
