using Orlesk.Config;

namespace Spirel.Tests;

/// <summary>A test that works the configuration console with the pointer and the keyboard.</summary>
public abstract class ConsoleTest : DrivenTest
{
    /// <summary>The editors' controls of this name, from the top down.</summary>
    protected static List<Button> Controls(string name) =>
        [.. Sight.Buttons().Where(button => button.Object.Name == name).OrderByDescending(button => button.Element.ScreenRect.Min.Y)];

    protected void OpenConsole()
    {
        Driver.Options = Driver.Options with { Dev = true };
        Driver.Launch();
        Driver.WaitUntil(() => Scenes.Named(BootScene.Name) is null);
        Driver.Wait(1);
        ConfigModelConsole.Open();
        Driver.Step();
    }

    protected void Choose(string dropdown, string option)
    {
        Driver.Tap(dropdown);
        Driver.Tap(option);
        Driver.Step();
    }

    protected void Enter(string field, string text)
    {
        Driver.WaitFor(field);
        var input = (TextField)Controls(field)[0];
        Driver.Tap(input);
        Driver.Type(new string(Keyboard.Backspace, input.Value.Length) + text + Keyboard.Enter);
    }
}
