namespace Spirel.Engine;

/// <summary>
/// A choice among texts. A click builds a list with <paramref name="buildList"/>, which is handed the options and a call
/// to make with the chosen index, or with −1 to close without choosing.
/// </summary>
public sealed class Dropdown(Text caption, Func<IReadOnlyList<string>, Action<int>, Entity> buildList) : Button
{
    private SceneObject? list;
    private int index;

    public event Action<int>? Changed;

    /// <summary>New options select the first, quietly.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetQuietly(0);
        }
    } = [];

    /// <summary>Setting another index raises <see cref="Changed"/>.</summary>
    public int Index
    {
        get => index;
        set
        {
            int before = index;
            SetQuietly(value);
            if (index != before)
            {
                Changed?.Invoke(index);
            }
        }
    }

    public string? Selected => Options.ElementAtOrDefault(index);

    public void SetQuietly(int newIndex)
    {
        index = Math.Max(0, Math.Min(newIndex, Options.Count - 1));
        caption.Content = Selected ?? "";
    }

    /// <summary>Shows no option, so that any choice is a change.</summary>
    public void SelectNone() => (index, caption.Content) = (-1, "");

    protected override void Activate()
    {
        Close();
        list = buildList(Options, Choose).Object.Spawn(Object.Scene);
        base.Activate();
    }

    protected override void OnDisable() => Close();

    private void Choose(int chosen)
    {
        Close();
        if (chosen >= 0)
        {
            Index = chosen;
        }
    }

    private void Close() => list.Alive()?.Destroy();
}
