namespace Spirel.Engine;

/// <summary>One line to type into. A click gives it the keyboard; Enter or a press elsewhere takes it away.</summary>
public sealed class TextField(Text label) : Button
{
    private const string Caret = "|";

    /// <summary>Raised for every typed change.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the keyboard.</summary>
    public event Action<string>? Submitted;

    public static TextField? Focused { get; private set; }

    /// <summary>The only characters that can be typed. Null for any.</summary>
    public string? Alphabet { get; set; }

    public string Value
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    protected override void Activate()
    {
        Focused = this;
        Show();
        base.Activate();
    }

    protected override void OnUpdate()
    {
        if (Focused != this)
        {
            return;
        }

        foreach (char key in Keyboard.Typed.Where(Takes))
        {
            Value = key == Keyboard.Backspace ? Value[..Math.Max(0, Value.Length - 1)] : Value + key;
            Changed?.Invoke(Value);
        }

        if (Keyboard.Typed.Contains(Keyboard.Enter) || (Pointer.WasPressed && !Element.Contains(Pointer.Position)))
        {
            Blur();
            Submitted?.Invoke(Value);
        }
    }

    protected override void OnDisable() => Blur();

    private bool Takes(char key) => key == Keyboard.Backspace || (key != Keyboard.Enter && Alphabet?.Contains(key) != false);

    private void Blur()
    {
        Focused = Focused == this ? null : Focused;
        Show();
    }

    private void Show() => label.Content = Focused == this ? Value + Caret : Value;
}
