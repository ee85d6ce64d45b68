namespace Spirel;

/// <summary>Keeps a row of buttons, and the light that glides under them, in step with a paged view.</summary>
public sealed class NavigationButtonsHandler : Component
{
    /// <summary>The share of its way that the light goes in a second's worth of frames.</summary>
    private const float LightSpeed = 7.5f;

    private int _currentButton = -1;

    /// <summary>The light waits until the row has settled.</summary>
    private float _timer = 1;

    public required List<NavigationButton> Buttons { get; init; }

    public required SceneObject SelectedLight { get; init; }

    public required PagedView PageRect { get; init; }

    public void ChangePage(NavigationButton button) => PageRect.TurnTo(Buttons.IndexOf(button) + 1);

    /// <summary>Pages are numbered from 1.</summary>
    public void OnPageChanged(int currentIndex)
    {
        _currentButton = currentIndex - 1;
        for (int i = 0; i < Buttons.Count; i++)
        {
            Buttons[i].OnSelectionChanged(i == _currentButton, animate: true);
        }
    }

    protected override void OnCreate()
    {
        SelectedLight.Placed(0, SelectedLight.LocalPosition.Y, 0);
        PageRect.PageChanged += OnPageChanged;
    }

    protected override void OnStart() => OnPageChanged(PageRect.CurrentPage);

    protected override void OnUpdate()
    {
        if (_timer >= 0)
        {
            _timer -= Time.Delta;
        }
        else if (Buttons.ElementAtOrDefault(_currentButton) is { } button)
        {
            Vector3 light = SelectedLight.LocalPosition;
            SelectedLight.Placed(float.Lerp(light.X, button.Object.LocalPosition.X, Maths.Clamp01(Time.Delta * LightSpeed)), 0, light.Z);
        }
    }

    protected override void OnDestroy() => PageRect.PageChanged -= OnPageChanged;
}
