/*
 * Decides which test groups this device belongs to and applies the consequences to texts and to
 * the configuration model. Init needs both ConfigManager and ConfigModelManager to be initialised,
 * then reads three sheets in a fixed order: groups, values, overrides. The groups sheet fills the
 * shared table of active memberships, and the other two look their group up in it. Membership is
 * drawn once per group and stored in Settings, so later launches repeat the first answer. Values
 * are then read through GetValue, while overrides are written straight into the model's records.
 */
using Orlesk.Config.Model;

namespace Orlesk.Config;

/// <summary>Places the device in test groups, once and for good, and applies what those groups change.</summary>
public static class ABTManager
{
    private const string GroupKeyPrefix = "orlesk:abt:group:";

    private const string FlatNotInitialised =
        "[ABTManager.Init] ConfigManager was not initialised, please call ConfigManager.Init first and listen for OnInit event";

    private const string ModelNotInitialised =
        "[ABTManager.Init] ConfigModelManager was not initialised, please call ConfigModelManager.Init first and listen for OnInit event";

    /// <summary>
    /// Ordered, so that its keys can be handed out as an indexed list, in the order in which the
    /// groups were added.
    /// </summary>
    private static readonly OrderedDictionary<string, CMABTGroup> groups = [];
    private static readonly Dictionary<string, string> values = [];
    private static readonly Dictionary<string, CMABTOverride> overrides = [];
    private static bool verbose;

    public static bool Initialised { get; private set; }

    /// <summary>The running groups that this device is in.</summary>
    public static IReadOnlyDictionary<string, CMABTGroup> UserActiveGroups => groups;

    public static IReadOnlyList<string> UserActiveGroupIds => groups.Keys;

    public static IReadOnlyDictionary<string, string> Values => values;

    public static IReadOnlyDictionary<string, CMABTOverride> UserActiveOverrides => overrides;

    public static void Init(bool verbose)
    {
        ABTManager.verbose = verbose;
        groups.Clear();
        values.Clear();
        if (!ConfigManager.Initialised)
        {
            Log.Warning(FlatNotInitialised);
        }
        else if (!ConfigModelManager.Initialised)
        {
            Log.Warning(ModelNotInitialised);
        }
        else
        {
            // The && chain keeps the order and stops at the first missing sheet, so values are not
            // worked out without groups. The |= still runs the chain on a repeated Init, but a
            // failure then does not turn Initialised back to false.
            Initialised |= ProcessSheet<CMABTGroup>(ProcessGroup, "[ABTManager.InitGroups] missing ABTGroup config model data")
                && ProcessSheet<CMABTValue>(ProcessValue, "[ABTManager.InitValues] missing ABTValue config model data")
                && ProcessSheet<CMABTOverride>(ProcessOverride, "[ABTManager.InitOverrides] missing ABTOverride config model data");
        }
    }

    /// <summary>
    /// An unknown id gives a warning and an empty text, so callers never receive null.
    /// </summary>
    public static string GetValue(string valueId)
    {
        if (!values.TryGetValue(valueId, out string? value))
        {
            Log.Warning("[ABTManager.GetValue] missing value " + valueId);
        }

        return value ?? "";
    }

    private static bool ProcessSheet<T>(Action<T> process, string missing)
        where T : class, IConfigModel
    {
        // Only a missing sheet counts as failure; one that is present but has no records returns
        // true and lets the next sheet run.
        if (ConfigModelManager.GetConfigModel<T>() is not { } records)
        {
            Log.Warning(missing);
            return false;
        }

        foreach (T record in records.Values)
        {
            process(record);
        }

        return true;
    }

    private static void ProcessGroup(CMABTGroup group)
    {
        Trace("[ABTManager.ProcessGroup] processing AB testing group " + group.Id);
        // Activity is tested before membership, so a group that is not running costs no draw and
        // stores no answer. A stored member of a group that has stopped is left out of the table,
        // and is back in if the group runs again.
        if (!group.CheckActive(verbose))
        {
            Trace("[ABTManager.ProcessGroup] group " + group.Id + " is not active");
        }
        else if (IsMember(group))
        {
            groups[group.Id] = group;
        }
    }

    private static bool IsMember(CMABTGroup group)
    {
        string key = GroupKeyPrefix + group.Id;
        // A stored answer wins over the present rules: a later change of language or rollout
        // percentage moves nobody in or out.
        if (Settings.HasKey(key))
        {
            bool was = Settings.GetFlag(key);
            Trace((was ? "[ABTManager.ProcessGroup] user was in group " : "[ABTManager.ProcessGroup] user was  not in group ") + group.Id);
            return was;
        }

        float draw = Rng.Value * 100;
        // The comparison is strict. An Rng.Value of 0.3 draws 30, which joins at a rollout of 50
        // but not at 30 or 25. A refusal by CheckUser is stored just like an unlucky draw, so it
        // is final too.
        bool joins = group.CheckUser(verbose) && group.RolloutPercentage > draw;
        Settings.SetFlag(key, joins);
        Settings.Save();
        Trace((joins ? "[ABTManager.ProcessGroup] user is in group " : "[ABTManager.ProcessGroup] user is not in group ") + group.Id);
        return joins;
    }

    private static void ProcessValue(CMABTValue value)
    {
        if (value.Group is null)
        {
            Log.Warning("[ABTManager.InitValues] missing group for value " + value.Id);
        }
        else
        {
            // Members get the group's text only while the value itself is active; everybody else
            // gets the default. A null text becomes empty, so GetValue finds an entry and does not
            // warn.
            values[value.Id] = (value.Active && groups.ContainsKey(value.Group.Id) ? value.GroupValue : value.DefaultValue) ?? "";
        }
    }

    private static void ProcessOverride(CMABTOverride patch)
    {
        // The missing group is reported for active overrides only; inactive ones are passed over
        // in silence.
        if (patch is { Active: true, Group: null })
        {
            Log.Warning("[ABTManager.InitOverrides] missing group for override " + patch.Id);
        }
        else if (patch is { Active: true, Group: { } group } && groups.ContainsKey(group.Id))
        {
            overrides[patch.Id] = patch;
            // Changes the model itself, so code that reads the record afterwards sees the new
            // value without asking this class.
            ConfigModelManager.SetConfigModelObject(patch.Sheet, patch.ItemId, patch.Property, patch.Value);
        }
    }

    private static void Trace(string message)
    {
        if (verbose)
        {
            Log.Info(message);
        }
    }
}
