namespace Spirel.Kit;

public interface IAnalyticStorage
{
    /// <summary>The games finished over all launches, won or lost.</summary>
    int GetGameCount();
}
