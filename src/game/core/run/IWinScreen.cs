namespace Spirel;

/// <summary>The screens after a won level.</summary>
public interface IWinScreen
{
    void Show(bool isBonus);

    void Hide();
}
