using System.Text;

namespace Spirel.Engine;

/// <summary>How a request ended. <paramref name="Error"/> is null exactly when it succeeded.</summary>
public sealed record WebResponse(string? Error, byte[] Body, IReadOnlyDictionary<string, string> Headers)
{
    public string Text => Encoding.UTF8.GetString(Body);

    internal static WebResponse Failure(string error) => new(error, [], new Dictionary<string, string>());
}
