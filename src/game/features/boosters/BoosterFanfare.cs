namespace Spirel;

/// <summary>The sign that announces a spent booster.</summary>
public static class BoosterFanfare
{
    /// <summary>How long the sign stands before it goes.</summary>
    public const float Seconds = 1;

    public static void Show(SceneObject fx)
    {
        fx.Scaled(1).Active = true;
        HapticController.Current.DoHapticMedium();
    }

    public static void ShowAndShrink(SceneObject fx, float shrinkSeconds)
    {
        Show(fx);
        fx.ScaleTo(0, shrinkSeconds).Delayed(Seconds).OnComplete(() => fx.Active = false);
    }
}
