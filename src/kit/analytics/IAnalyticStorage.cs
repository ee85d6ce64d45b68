namespace Spirel.Kit;

public interface IAnalyticStorage
{
    /// <summary>The games finished on this installation, won or lost.</summary>
    int GetGameCount();
}
