/*
 * Shows a profile and follows its updates until another profile is set or the view is destroyed.
 */
namespace Assets.PlayerProfiles.Source;

/// <summary>A name and a flag that stand in the world, and can keep facing a camera.</summary>
public sealed class PlayerProfileView(Text _name, SpriteRenderer _flag) : Component
{
    private PlayerProfile? _profile;
    private Camera? _camera;
    private bool _isActive;

    public void Initialize(PlayerProfile profile, Camera? camera)
    {
        // Without this the former profile could still overwrite the texts, and setting the same
        // one twice would subscribe twice.
        _profile?.Updated -= Show;
        (_profile, _camera) = (profile, camera);
        profile.Updated += Show;
        Show(profile);
    }

    public void Activate(bool value) => _isActive = value;

    protected override void OnLateUpdate()
    {
        if (_isActive && _camera.Alive() is { } camera)
        {
            // Asin needs a direction of length one. A camera at the same height gives no tilt.
            Vector3 towards = (camera.Object.Position - Object.Position).Direction();
            Object.Rotation = Maths.Euler(-MathF.Asin(towards.Y) / Maths.Radian, Maths.HeadingOf(towards), 0);
        }
    }

    /// <summary>
    /// The profile can outlive the view and would go on calling it.
    /// </summary>
    protected override void OnDestroy() => _profile?.Updated -= Show;

    private void Show(PlayerProfile profile) => (_name.Content, _flag.Sprite) = (profile.Name, profile.Flag);
}
