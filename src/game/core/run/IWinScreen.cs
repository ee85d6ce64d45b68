namespace Spirel;

/// <summary>The screen after a won level.</summary>
public interface IWinScreen
{
    void Show(bool isBonus);

    void Hide();
}
