using System.Text.Json;
using Amazon.Runtime;

namespace Orlesk.Config.AWS;

/// <summary>Reads a credential file: a JSON object of texts.</summary>
internal static class S3Credentials
{
    /// <summary>Null unless the text is a JSON object of texts with both keys.</summary>
    public static BasicAWSCredentials? Read(string text) =>
        Members(text) is { } members
        && members.GetValueOrDefault("accessKeyId") is { } accessKey
        && members.GetValueOrDefault("secretAccessKey") is { } secretKey
            ? new BasicAWSCredentials(accessKey, secretKey)
            : null;

    private static Dictionary<string, string?>? Members(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(text.TrimStart('\uFEFF'));
        }
        catch (JsonException)
        {
            // The parser's own message quotes the text, which may be a key.
            return null;
        }
    }
}
