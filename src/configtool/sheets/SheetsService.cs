/*
 * Talks to the spreadsheet service over HTTP, for one spreadsheet. Describe, Read, Write and
 * AddSheets each shape a path and, where needed, a body, and pass them to Send, which returns the
 * parsed JSON or throws a SpreadsheetException with the status and reason. The client is
 * authorised while the object is being built, so a bad credential file fails in the constructor,
 * and it lives until Dispose.
 */
using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Nodes;
using Google.Apis.Auth.OAuth2;
using Google.Apis.Http;

namespace Orlesk.Config.Google;

/// <summary>The four REST calls of the spreadsheet service that the importer needs, on one spreadsheet.</summary>
internal sealed class SheetsService(string credentialFileUri, string spreadsheetId, string? serviceUri) : IDisposable
{
    private const string DefaultUri = "https://sheets.googleapis.com";
    private const string ReadAndWrite = "https://www.googleapis.com/auth/spreadsheets";
    private const string ApplicationName = "orlesk";

    private readonly HttpClient client = Authorise(credentialFileUri);
    /// <summary>
    /// A null or empty service address means the default one. A closing slash is trimmed so that
    /// the path does not begin with two, and the id is escaped so that it stays a single path
    /// segment.
    /// </summary>
    private readonly string address =
        (string.IsNullOrEmpty(serviceUri) ? DefaultUri : serviceUri.TrimEnd('/'))
        + "/v4/spreadsheets/" + Uri.EscapeDataString(spreadsheetId);

    public async Task<Spreadsheet> Describe()
    {
        JsonNode? answer = await Send(HttpMethod.Get, "").ConfigureAwait(false);
        // Interpolation turns an absent title into an empty text, so the list never holds null.
        return new Spreadsheet([.. (answer?["sheets"]?.AsArray() ?? []).Select(sheet => $"{sheet?["properties"]?["title"]}")]);
    }

    /// <summary>Null for a range that holds nothing.</summary>
    public async Task<string[][]?> Read(string range)
    {
        JsonNode? answer = await Send(HttpMethod.Get, ValuesPath(range)).ConfigureAwait(false);
        // The answer has no "values" when the range is empty, which gives the null. Interpolation
        // turns numbers and booleans into text as well, and a null cell into an empty one.
        return answer?["values"]?.AsArray().Select(row => (row?.AsArray() ?? []).Select(cell => $"{cell}").ToArray()).ToArray();
    }

    /// <summary>A null leaves its cell as it is; an empty text erases it.</summary>
    public Task Write(string range, string majorDimension, IEnumerable<string?[]> values) =>
        Send(HttpMethod.Put, ValuesPath(range) + "?valueInputOption=RAW", new { range, majorDimension, values });

    /// <summary>
    /// All the sheets go in one request. The path has no slash because the colon follows the
    /// spreadsheet's id directly.
    /// </summary>
    public Task AddSheets(IEnumerable<string> titles) => Send(
        HttpMethod.Post, ":batchUpdate", new { requests = titles.Select(title => new { addSheet = new { properties = new { title } } }) });

    public void Dispose() => client.Dispose();

    /// <summary>
    /// "Config!A1:ZZ" becomes "Config%21A1%3AZZ", so a title with a slash or a question mark cannot
    /// change the path.
    /// </summary>
    private static string ValuesPath(string range) => "/values/" + Uri.EscapeDataString(range);

    private static ConfigurableHttpClient Authorise(string credentialFileUri)
    {
        // Checked outside the try block, whose handler would replace this message with the general
        // one.
        if (!File.Exists(credentialFileUri))
        {
            throw new SpreadsheetException("missing Google credential file uri");
        }

        try
        {
            GoogleCredential credential = CredentialFactory.FromFile<ServiceAccountCredential>(credentialFileUri).ToGoogleCredential();
            return new HttpClientFactory().CreateHttpClient(
                new CreateHttpClientArgs { ApplicationName = ApplicationName, Initializers = { credential.CreateScoped(ReadAndWrite) } });
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // A bad key fails in many ways, and the cause is left out since it may quote the key.
            throw new SpreadsheetException("authentication error");
        }
    }

    /// <summary>
    /// Looks for the message in an answer shaped like {"error": {"message": "..."}}. Another shape,
    /// or text that is not JSON, gives null, and Send then falls back on the status line's reason.
    /// </summary>
    private static string? ReasonIn(string answer)
    {
        try
        {
            return JsonNode.Parse(answer) is JsonObject body && body["error"] is JsonObject error ? error["message"]?.ToString() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private async Task<JsonNode?> Send(HttpMethod method, string path, object? body = null)
    {
        // The awaits here do not return to the caller's context, because the manager blocks on
        // these tasks with GetResult, which could deadlock on a thread that has a synchronization
        // context.
        using var request = new HttpRequestMessage(method, address + path) { Content = body is null ? null : JsonContent.Create(body) };
        using HttpResponseMessage response = await client.SendAsync(request).ConfigureAwait(false);
        // Read before the status is judged, since a failed answer's body may hold the reason.
        string answer = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
        return response.IsSuccessStatusCode
            ? JsonNode.Parse(answer)
            : throw new SpreadsheetException($"HTTP {(int)response.StatusCode} {ReasonIn(answer) ?? response.ReasonPhrase}");
    }
}
