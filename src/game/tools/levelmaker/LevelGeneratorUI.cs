/*
 * Joins the level maker's text boxes and buttons to the current LevelGenerator, which holds the
 * settings. Init fills the boxes from the generator and attaches the handlers. A submitted box
 * writes its setting to the generator, and a button runs one of the generator's methods through
 * Run, which then shows the outcome and fills the boxes again.
 */
using System.Globalization;

namespace Spirel;

/// <summary>The level maker's panel.</summary>
public sealed class LevelGeneratorUI : Component, ILevelMakerPanel
{
    public const string NoTemplate = LevelGenerator.NoTemplate;

    public required Text templateText { get; init; }

    public required TextField groupNameInputField { get; init; }

    public required TextField levelStartAtInputField { get; init; }

    public required TextField totalLevelsInputField { get; init; }

    public required TextField bonusFrequencyInputField { get; init; }

    public required Button useTemplateButton { get; init; }

    public required Button useLegacyLogicButton { get; init; }

    public required Button useBossButton { get; init; }

    public required Button useASMRButton { get; init; }

    /// <summary>
    /// Looked up at each use, so the panel keeps no generator of its own.
    /// </summary>
    private static LevelGenerator Generator => LevelGenerator.Current;

    /// <summary>
    /// To be called once, as a second call would attach each handler again.
    /// </summary>
    public void Init()
    {
        useTemplateButton.Interactable = Generator.templatesComposition.Count > 0;
        if (!useTemplateButton.Interactable)
        {
            Log.Error(NoTemplate);
        }

        // Comes before the handlers are attached, so the first fill cannot write back to the
        // generator.
        ShowSettings($"Templates: {string.Join(", ", Generator.templatesComposition.Select(template => template.Name))}");
        groupNameInputField.Submitted += SetGroupName;
        levelStartAtInputField.Submitted += SetLevelStartAt;
        totalLevelsInputField.Submitted += SetTotalLevels;
        bonusFrequencyInputField.Submitted += SetBonusFrequency;
        useTemplateButton.Clicked += OnTemplateButtonClick;
        useLegacyLogicButton.Clicked += OnLegacyLogicButtonClick;
        useBossButton.Clicked += OnBossButtonClick;
        useASMRButton.Clicked += OnASMRButtonClick;
    }

    public void SetGroupName(string text) => Generator.groupName = text;

    /// <summary>
    /// Text that is no whole number leaves the setting as it was. A negative number is taken here,
    /// and it is CheckInputsValidity that turns it down.
    /// </summary>
    public void SetLevelStartAt(string text) => Generator.fileNameStartAt = Number(text) ?? Generator.fileNameStartAt;

    public void SetTotalLevels(string text) => Generator.numberOfLevels = Number(text) ?? Generator.numberOfLevels;

    public void SetBonusFrequency(string text) => Generator.bonusLevelEvery = Number(text) ?? Generator.bonusLevelEvery;

    /// <summary>
    /// Compares an int? with a number, which is false for null, so unreadable text fails as a
    /// number out of range does. The first number and the bonus interval may be 0, but there must
    /// be at least one level.
    /// </summary>
    public bool CheckInputsValidity() => groupNameInputField.Value.Length > 0
        && Number(levelStartAtInputField.Value) >= 0 && Number(totalLevelsInputField.Value) > 0
        && Number(bonusFrequencyInputField.Value) >= 0;

    public void OnTemplateButtonClick()
    {
        if (CheckInputsValidity())
        {
            Run(Generator.GenerateLevelsFromTemplate);
        }
        else
        {
            // The assignment's value is the text itself, so the panel and the log get the same
            // message.
            Log.Error(templateText.Content = "Incorrect Inputs");
        }
    }

    public void OnLegacyLogicButtonClick() => Run(Generator.GenerateLegacyLevels);

    public void OnBossButtonClick() => Run(Generator.GenerateBossLevels);

    public void OnASMRButtonClick() => Run(Generator.GenerateASMRLevels);

    /// <summary>
    /// The invariant culture makes the reading the same on every machine. " 12 " gives 12, while
    /// "1.5", an empty text or a number too big for an int gives null.
    /// </summary>
    private static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;

    private void Run(Func<LevelGroupScriptableObject?> generate)
    {
        generate();
        // Outcome is read only after the run. Filling the boxes again also replaces text that was
        // typed but not submitted.
        ShowSettings(Generator.Outcome);
    }

    private void ShowSettings(string message)
    {
        templateText.Content = message;
        groupNameInputField.Value = Generator.groupName;
        levelStartAtInputField.Value = $"{Generator.fileNameStartAt}";
        totalLevelsInputField.Value = $"{Generator.numberOfLevels}";
        bonusFrequencyInputField.Value = $"{Generator.bonusLevelEvery}";
    }
}
