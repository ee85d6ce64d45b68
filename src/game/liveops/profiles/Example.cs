/*
 * Fills one view with a named player and the others with random profiles. It needs the generator
 * and the country provider to exist.
 */
using Assets.PlayerProfiles.Source;

namespace Assets.PlayerProfiles;

/// <summary>A sample of how profiles are made and shown.</summary>
public sealed class Example : Component
{
    public string _playerName { get; init; } = "Player";

    public PlayerProfileView? _playerProfileView { get; init; }

    public IReadOnlyList<PlayerProfileView?> _AIProfilesView { get; init; } = [];

    protected override void OnStart()
    {
        // The callback runs at once when no look-up address is set, otherwise after the answer,
        // possibly later than the loop below.
        CountryCodeProvider.Get(code => Show(PlayerProfileGenerator.GetProfile(_playerName, code), _playerProfileView));
        foreach ((PlayerProfile profile, PlayerProfileView? view) in PlayerProfileGenerator.GetRandomProfiles(_AIProfilesView.Count)
            .Zip(_AIProfilesView))
        {
            Show(profile, view);
        }
    }

    private static void Show(PlayerProfile profile, PlayerProfileView? view)
    {
        // A missing view is skipped, but the profile is still logged.
        view.Alive()?.Initialize(profile, null);
        Log.Info($"{profile.Name} from {profile.Country?.Name}");
    }
}
