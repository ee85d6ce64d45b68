/*
 * Gives static access to one set of feature switches, on an object that survives scene loads.
 */
namespace Assets.Ludrix.Features;

public sealed class FeatureManager : SingletonMB<FeatureManager>
{
    private readonly FeatureConfiguration _configuration = new();

    public static FeatureConfiguration Config => Current._configuration;

    protected override void OnCreate() => Object.SurviveSceneLoads();
}
