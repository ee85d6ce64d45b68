namespace Ludrix.RaceMode;

/// <summary>Who stands on one step of the podium.</summary>
public sealed class PodiumPlace(Image flag, Text name, SceneObject halo) : Component
{
    public void Show(PlayerProfile? profile, bool isPlayer) =>
        (flag.Sprite, name.Content, halo.Active) = (profile?.Flag ?? Flags.Unknown, profile?.Name ?? "", isPlayer);
}
