/*
 * Plays the spreadsheet service over loopback HTTP: it grants a token, lists and adds sheets, and
 * reads and writes their cells. The constructor writes a credential file whose key and token
 * address lead the client back here. Grant checks the signature made with that key and hands out
 * the token that the other requests must then carry. Those requests work on the same rows in
 * memory that the indexer gets and sets, so an import sees what a test wrote, and a test sees what
 * an upload changed.
 */
using System.Buffers.Text;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Web;

namespace Spirel.Tests;

/// <summary>Speaks the spreadsheet service's token and REST protocol, for one service account.</summary>
internal sealed class SheetsServer : IDisposable
{
    /// <summary>
    /// Shared by the instances, so the slow generation of a key pair happens once in a process.
    /// </summary>
    private static readonly RSA Key = RSA.Create(2048);

    private readonly string token = Guid.NewGuid().ToString();
    private readonly LoopbackServer server;

    public SheetsServer(string credentialFile)
    {
        // The server has to exist before the credential file is written, because token_uri
        // contains its address.
        server = new LoopbackServer(Answer);
        File.WriteAllText(credentialFile, JsonSerializer.Serialize(new
        {
            type = "service_account",
            client_email = "importer@example.com",
            private_key = Key.ExportPkcs8PrivateKeyPem(),
            token_uri = Address + "token",
        }));
    }

    public string Address => server.Address;

    /// <summary>The rows of every sheet, by spreadsheet and title.</summary>
    private OrderedDictionary<(string Spreadsheet, string Title), List<List<string>>> Sheets { get; } = [];

    /// <summary>A sheet as text, with " / " between its rows and "|" between their cells.</summary>
    public string this[string spreadsheet, string title]
    {
        get => string.Join(" / ", Sheets[(spreadsheet, title)].Select(row => string.Join('|', row)));
        // An empty text is a sheet without rows, and an empty row is one without cells: "a|1 /  /
        // b" gives two cells, none and one. Setting a title again replaces its rows but keeps its
        // place in the list.
        set => Sheets[(spreadsheet, title)] = value.Length == 0
            ? []
            : [.. value.Split(" / ").Select(row => row.Length == 0 ? [] : row.Split('|').ToList())];
    }

    public void Remove(string spreadsheet, string title) => Sheets.Remove((spreadsheet, title));

    public void Dispose() => server.Dispose();

    private static (int, object) Refusal(int status, string message) => (status, new { error = new { message } });

    /// <summary>
    /// Writes the update's lines as rows, or as columns if majorDimension says so, counting from
    /// the sheet's first cell. A null cell leaves the old content alone: [[null,"x"]] writes B1 by
    /// rows and A2 by columns.
    /// </summary>
    private static void Write(List<List<string>> rows, JsonNode update)
    {
        foreach ((int outer, JsonNode? line) in update["values"]!.AsArray().Index())
        {
            foreach ((int inner, JsonNode? cell) in line!.AsArray().Index().Where(cell => cell.Item is not null))
            {
                (int row, int column) = (string?)update["majorDimension"] == "COLUMNS" ? (inner, outer) : (outer, inner);
                // The sheet grows as far as needed: to write row index 3 of a sheet with 2 rows, 3
                // + 1 - 2 = 2 empty rows are added. The row is then filled with empty cells up to
                // the column.
                rows.AddRange(Enumerable.Range(0, Math.Max(0, row + 1 - rows.Count)).Select(_ => new List<string>()));
                rows[row].AddRange(Enumerable.Repeat("", Math.Max(0, column + 1 - rows[row].Count)));
                rows[row][column] = (string)cell!;
            }
        }
    }

    /// <summary>
    /// The order of the cases matters. The token request comes first because its sender has no
    /// token yet, and the cases after the refusal are reached only with the right one.
    /// </summary>
    private void Answer(HttpListenerContext context)
    {
        HttpListenerRequest request = context.Request;
        string body = new StreamReader(request.InputStream).ReadToEnd();
        // The path is split before it is unescaped, so a title with an escaped slash, such as
        // ../T, stays in one piece.
        string[] path = [.. request.Url!.AbsolutePath.Split('/').Skip(1).Select(Uri.UnescapeDataString)];
        (int status, object answer) = (request.HttpMethod, path) switch
        {
            ("POST", ["token"]) => Grant(HttpUtility.ParseQueryString(body)["assertion"]!.Split('.')),
            _ when request.Headers["Authorization"] != "Bearer " + token => Refusal(403, "Who are you?"),
            ("GET", ["v4", "spreadsheets", var id]) => (200, new
            {
                sheets = Sheets.Keys.Where(key => key.Spreadsheet == id).Select(key => new { properties = new { title = key.Title } }),
            }),
            ("POST", ["v4", "spreadsheets", var call]) when call.Split(':') is [var id, "batchUpdate"] =>
                AddSheets(id, JsonNode.Parse(body)!),
            (_, ["v4", "spreadsheets", var id, "values", var range]) => Values(request, id, range, body),
            _ => Refusal(404, "Not found"),
        };
        context.Response.ContentType = "application/json";
        LoopbackServer.Reply(context, JsonSerializer.SerializeToUtf8Bytes(answer), status);
    }

    /// <summary>
    /// The assertion is a signed web token in three parts, and the signature covers the first two
    /// with the dot between them. The scope must end in full access to spreadsheets, so a read-only
    /// scope is refused like a wrong signature.
    /// </summary>
    private (int, object) Grant(string[] assertion) =>
        Key.VerifyData(
            Encoding.ASCII.GetBytes($"{assertion[0]}.{assertion[1]}"),
            Base64Url.DecodeFromChars(assertion[2]),
            HashAlgorithmName.SHA256,
            RSASignaturePadding.Pkcs1)
        && $"{JsonNode.Parse(Base64Url.DecodeFromChars(assertion[1]))!["scope"]}".EndsWith("/auth/spreadsheets")
            ? (200, new { access_token = token, token_type = "Bearer", expires_in = 3600 })
            : (400, new { error = "invalid_grant" });

    private (int, object) AddSheets(string id, JsonNode batch)
    {
        foreach (JsonNode? request in batch["requests"]!.AsArray())
        {
            // Add throws if the title exists, where the indexer would silently empty the sheet.
            Sheets.Add((id, (string)request!["addSheet"]!["properties"]!["title"]!), []);
        }

        return (200, new { });
    }

    private (int, object) Values(HttpListenerRequest request, string id, string range, string body)
    {
        // The title is what precedes "!A1:". A range that starts at another cell is not split,
        // matches no title and is refused.
        if (!Sheets.TryGetValue((id, range.Split("!A1:")[0]), out List<List<string>>? rows))
        {
            return Refusal(400, "Unable to parse range: " + range);
        }

        if (request.HttpMethod == "PUT" && request.QueryString["valueInputOption"] == "RAW")
        {
            Write(rows, JsonNode.Parse(body)!);
        }

        // A sheet without rows is answered without a values property, not with an empty list.
        return (200, rows.Count == 0 ? new { range } : new { range, values = rows });
    }
}
