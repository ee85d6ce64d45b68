namespace Spirel;

/// <summary>On the C key, writes the world without its interface into the data folder, at three sizes for a store page.</summary>
public sealed class ScreenShotMaker : Component
{
    private readonly Format iPhonePlus = new("/iPhonePlus_", 1242, 2208);
    private readonly Format iPadPro = new("/iPadPro_", 2048, 2732);
    private readonly Format iPhoneX = new("/iPhoneX_", 1125, 2436);

    /// <summary>The canvases that the run under way has hidden.</summary>
    private List<Canvas>? hidden;

    /// <summary>The number of the last capture.</summary>
    public int n { get; private set; }

    public IEnumerator<Wait> MakeScreenShots()
    {
        if (hidden is not null)
        {
            yield break;
        }

        n = Settings.GetInt(SPIREL_SCREENSHOT_NUMBER, n) + 1;
        hidden = Scenes.FindAll<Canvas>().FindAll(canvas => canvas.Enabled);
        hidden.ForEach(canvas => canvas.Enabled = false);
        foreach (Format format in (Format[])[iPhonePlus, iPadPro, iPhoneX])
        {
            yield return Wait.EndOfFrame;
            if (!TryWrite(format))
            {
                break;
            }

            yield return Wait.Frame;
        }

        ShowInterface();
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed('C'))
        {
            StartRoutine(MakeScreenShots());
        }
    }

    // Some of the canvases outlive this scene.
    protected override void OnDisable() => ShowInterface();

    private bool TryWrite(Format format)
    {
        string file = Folders.Data + format.Prefix + n + ".png";
        if (IDisplay.Current is not { } display)
        {
            Log.Error($"{file} cannot be written: there is no window to draw it.");
            return false;
        }

        try
        {
            File.WriteAllBytes(file, display.Capture(format.Width, format.Height).ToPng());
        }
        catch (Exception failure) when (Disk.Failed(failure))
        {
            Log.Error($"{file} cannot be written: {failure.Message}");
            return false;
        }

        if (format == iPadPro)
        {
            Settings.SetInt(SPIREL_SCREENSHOT_NUMBER, n);
        }
        else if (format == iPhoneX)
        {
            Log.Info($"Screenshots saved to: {file}");
        }

        return true;
    }

    private void ShowInterface()
    {
        hidden?.ForEach(canvas => canvas.Alive()?.Enabled = true);
        hidden = null;
    }

    /// <summary>A size of picture, and how its files are named after the data folder.</summary>
    private sealed record Format(string Prefix, int Width, int Height);
}
