namespace Spirel;

/// <summary>The offer to go on after a death, and the way out of it.</summary>
public interface IRevive
{
    /// <summary>The ball is to go on from where it died.</summary>
    event Action? OnRevive;

    event Action? OnRestart;

    event Action? OnReviveAdError;

    /// <summary>This death may not be undone: the offer shows only the way out.</summary>
    void WithholdRevive();

    void Show();

    void Hide();
}
