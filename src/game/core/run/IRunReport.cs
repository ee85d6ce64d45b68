namespace Spirel;

/// <summary>Adds what the features know to the analytics of a finished level.</summary>
public interface IRunReport
{
    void AddTo(Dictionary<string, object> context);
}
