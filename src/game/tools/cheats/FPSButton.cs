/*
 * Builds the counter from its template on the first press and from then on only switches it active
 * or inactive. The two icons show opposite states, set from _isAvailable at creation and after
 * each press.
 */
namespace Spirel;

/// <summary>Shows and hides the frame-rate counter, which outlives scenes as this switch does.</summary>
public sealed class FPSButton(Template counterTemplate) : Component
{
    private SceneObject? counter;
    private bool _isAvailable;

    public required SceneObject OnIcon { get; init; }

    public required SceneObject OffIcon { get; init; }

    public void ToggleValueChanged()
    {
        _isAvailable = !_isAvailable;
        counter ??= counterTemplate.Build().SurviveSceneLoads();
        counter.Active = _isAvailable;
        ShowState();
    }

    protected override void OnCreate() => ShowState();

    private void ShowState() => (OnIcon.Active, OffIcon.Active) = (_isAvailable, !_isAvailable);
}
