using System.Text.Json;
using Amazon.Runtime;

namespace Orlesk.Config.AWS;

/// <summary>Reads a credential file: a JSON object of texts.</summary>
internal static class S3Credentials
{
    public static BasicAWSCredentials Parse(string text) =>
        Members(text) is { } members
        && members.GetValueOrDefault("accessKeyId") is { } accessKey
        && members.GetValueOrDefault("secretAccessKey") is { } secretKey
            ? new BasicAWSCredentials(accessKey, secretKey)
            : throw new S3SetupException("malformed S3 credential file content");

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
