using System.Text.Json;
using Assets.PlayerProfiles.Data;

namespace Assets.PlayerProfiles;

/// <summary>Asks a geolocation service, when the installation names one, which country the player is in.</summary>
public sealed class CountryCodeProvider : Brastel.Assembly.Tools.SingletonMB<CountryCodeProvider>
{
    public const string DEFAULT_CODE = "US";

    private bool isAsking;

    private static string IP_API_URL => Pemmick.CountryLookupUri;

    /// <summary>Calls back once. Every failure is the default country.</summary>
    public static void Get(Action<string> callback)
    {
        if (IP_API_URL.Length == 0)
        {
            callback(DEFAULT_CODE);
            return;
        }

        Task<WebResponse> request = Web.Get(IP_API_URL);
        Current.After(request.UntilDone(), () => callback(CodeIn(request.Result) is { Length: > 0 } code ? code : DEFAULT_CODE));
    }

    /// <summary>Saves the player's country, unless it is known or already being asked for.</summary>
    public static void LookUpOnce()
    {
        if (!Settings.HasKey(SPIREL_LEADERBOARD_COUNTRY) && !Current.isAsking)
        {
            Current.isAsking = true;
            Get(code =>
            {
                Current.isAsking = false;
                Settings.SetString(SPIREL_LEADERBOARD_COUNTRY, code);
            });
        }
    }

    private static string? CodeIn(WebResponse response)
    {
        if (response.Error is not null)
        {
            Log.Error($"Request error [{IP_API_URL}, {response.Error}]");
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<WebCountryData>(response.Body)?.countryCode;
        }
        catch (JsonException failure)
        {
            Log.Warning($"The country look-up's answer cannot be read: {failure.Message}");
            return null;
        }
    }
}
