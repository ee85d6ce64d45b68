namespace Spirel;

/// <summary>The menu over the tower before a run starts.</summary>
public interface IMenuScreen
{
    void Show(int level);

    void Hide();
}
