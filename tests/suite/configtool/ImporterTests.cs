/*
 * Runs the spreadsheet importer against a SheetsServer in the same process and checks the JSON,
 * the generated classes and the error messages that come out. The constructor starts the server
 * first, because that writes the credential file the importer is built from. A test fills sheets
 * through the server's indexer, calls an import, an upload or a sheet creation, and then reads the
 * output folder, the server's sheets or the errors it collected. Two tests go on to load the
 * output into ConfigModelManager, one of them after compiling the generated classes with Compile.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;
using Orlesk.Config;
using Orlesk.Config.Google;
using Orlesk.Config.Model;
using static Spirel.Tests.ConfigFiles;

namespace Spirel.Tests;

public sealed class ImporterTests : EngineTest
{
    private const string Book = "book";

    /// <summary>
    /// Holds the sheets in memory, so a test can change them between two imports and read back what
    /// an upload did to them.
    /// </summary>
    private readonly SheetsServer sheets;
    private readonly GoogleSpreadsheetManager importer;

    public ImporterTests()
    {
        // This must come before the importer, since the server's constructor writes account.json
        // with its own key and token address.
        sheets = new SheetsServer(Folder["account.json"]);
        importer = new GoogleSpreadsheetManager(Folder["account.json"], Book, sheets.Address) { ClassPath = Folder["classes"] };
        Directory.CreateDirectory(Output);
        // Both are disposed when the runtime quits, so they still serve requests whose callbacks
        // arrive in later frames of a test.
        Runtime.Quitting += sheets.Dispose;
        Runtime.Quitting += importer.Dispose;
    }

    /// <summary>
    /// The trailing slash is needed, because callers append a bare file name to this.
    /// </summary>
    private string Output => Folder["out/"];

    [Fact]
    public void TheFlatSheetBecomesTypedItemsInAnyCulture()
    {
        // German writes a decimal comma and takes the point for a group separator, so a parser
        // that followed the current culture would read 1.5 as 15.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        // The first row is a heading and is not imported. The row "a note" and the empty row after
        // it are passed over, and motto, which has no value cell, becomes an empty string.
        sheets[Book, "Config"] = "key|type|value / on|bool|TRUE / a note /  / Count|int|3 / speed|float|1.5 / motto|string";
        importer.ImportConfig(Output + "flat.json", Assert.Empty);
        Assert.Equal(
            Json("{'name':'Config','structure':{'on':'bool','Count':'int','speed':'float','motto':'string'},"
                + "'items':{'on':true,'Count':3,'speed':1.5,'motto':''}}"),
            Written("flat.json"));
    }

    /// <summary>
    /// Rows are counted from 1 with the heading included, so the nameless item in "head / a|int|1 /
    /// |int|2" is in row 3. A missing value is quoted as nothing, which leaves two spaces in "value
    /// is".
    /// </summary>
    [Theory]
    [InlineData("", "sheet Config contains no data")]
    [InlineData("head / a|int|1 / |int|2", "config item id with row index 3 is null or empty")]
    [InlineData("head / a|int[]|1", "config item a type should be 'bool', 'int', 'float', or 'string'")]
    [InlineData("head / a|int", "config item a value  is not of type int")]
    [InlineData("head / a|float|1,5", "config item a value 1,5 is not of type float")]
    public void AMistakeInTheFlatSheetIsNamedAndNothingIsWritten(string sheet, string mistake)
    {
        sheets[Book, "Config"] = sheet;
        List<string> told = [];
        // The callback collects messages in a list, so that a second report for the same mistake
        // would fail the comparison as well.
        importer.ImportConfig(Output + "flat.json", told.Add);
        Assert.Equal([mistake], told);
        ExpectError("[GoogleSpreadsheetManager.ImportConfig] " + mistake);
        Assert.Empty(Directory.GetFiles(Output));
    }

    /// <summary>
    /// Row and column numbers count from 1. Row 1 holds the property names and row 2 the types, so
    /// the first item is in row 3. Unlike the flat sheet, a model sheet may not have an empty row
    /// between its rows: "id / string /  / a" is refused.
    /// </summary>
    [Theory]
    [InlineData("", "sheet T contains no data")]
    [InlineData("id", "sheet T should have at least two rows for property ids and types")]
    [InlineData("id / string /  / a", "sheet T should have at least one column for item ids")]
    [InlineData("id| |b / string", "property name with column index 2 in sheet T is empty")]
    [InlineData("#id / string", "first property name in sheet T should be 'id' instead of #id")]
    [InlineData("id|Big one / string", "property Big one with column index 2 in sheet T should start with a lowercase character")]
    [InlineData("id|a -b / string", "property a -b with column index 2 in sheet T should not contain white spaces")]
    [InlineData("id|a-b / string", "property a-b with column index 2 in sheet T should be alphanumeric")]
    [InlineData("id|a|b / string||int", "type with column index 2 in sheet T is empty")]
    [InlineData("id|a / string|string, B", "type string, B with column index 2 in sheet T should not contain white spaces")]
    [InlineData("id / int", "first type in sheet T should be 'string' instead of int")]
    [InlineData("id|a / string|int,B", "type with column index 2 in sheet T should be 'bool, bool[], int, int[], float, float[], "
        + "string, string[], string,Type or string[],Type' instead of int,B")]
    [InlineData("id / string|int", "missing column property name with column index 2 in sheet T")]
    [InlineData("id|a / string|string,B{}", "type string,B{} with column index 2 in sheet T should refer to an identifier")]
    [InlineData("id|a / string|int / |1", "missing item id with row index 3 in sheet T")]
    [InlineData("id / string / x|1", "missing column metadata with row index 3 and column index 2 in sheet T")]
    [InlineData("id|a / string|int[] / x|1,,2",
        "invalid value 1,,2 with row index 3 and column index 2 for property a with type int[] in sheet T")]
    [InlineData("id|a / string / x|1", "null config model property a type in sheet T")]
    [InlineData("id / string", "sheet title ../T should be an identifier", "../T")]
    public void AMistakeInAModelSheetIsNamedAndOnlyEarlierClassesAreWritten(string sheet, string mistake, string title = "T")
    {
        // Sheets are listed in the order they were first set, so this faultless one is imported
        // before the faulty one. Its class is on disk when the mistake is met, but no JSON is, not
        // even for this sheet.
        sheets[Book, "Sound"] = "id / string";
        sheets[Book, title] = sheet;
        List<string> told = [];
        importer.ImportConfigModel(Output, null, generateCode: true, told.Add);
        // The expected text need only begin the message, which may go on with details.
        Assert.StartsWith(mistake, Assert.Single(told));
        ExpectError("[GoogleSpreadsheetManager.ImportConfigModel] " + mistake);
        Assert.Empty(Directory.GetFiles(Output));
        Assert.Equal(["CMSound.cs"], Directory.GetFiles(importer.ClassPath).Select(Path.GetFileName));
    }

    [Fact]
    public void AGeneratedClassCompilesAndLoadsItsSheet()
    {
        // A leading # takes a sheet or a column out of the import. This sheet has no row of types
        // and would otherwise be reported as a mistake.
        sheets[Book, "#Notes"] = "Not a model";
        sheets[Book, "ABTGroup"] = "id / string / testers";
        // List cells are split at the comma: "0.5, 2" gives two numbers, while "a, b" gives 'a'
        // and ' b' with its space kept. Blank cells leave the property out of the item, so clock
        // has nothing but its parts, and the blank eighth cell of cog, beyond the last column,
        // does no harm. The type string,Gadget[] refers to items of this same sheet.
        sheets[Book, "Gadget"] = "id|#why|odds|tags|shiny|group|parts"
            + " / string|any thing|float[]|string[]|bool|string,ABTGroup|string,Gadget[]"
            + " / cog|because|0.5, 2|a, b|true|testers| |  / clock||||||cog,cog";
        importer.ImportConfigModel(Output, null, generateCode: true, Assert.Empty);
        Assert.EndsWith(
            Json("'items':[{'id':'cog','odds':[0.5,2],'tags':['a',' b'],'shiny':true,'group':'testers'},"
                + "{'id':'clock','parts':['cog','cog']}]}"),
            Written("gadget.json"));

        // One type is expected although two models were imported: ABTGroup already has its class,
        // CMABTGroup, and gets no generated one.
        Type gadget = Assert.Single(Compile(importer.ClassPath).ExportedTypes);
        LoadModel([.. Directory.GetFiles(Output).Select(File.ReadAllText)]);
        // The class exists only in the assembly just compiled, so its members are reached through
        // dynamic.
        dynamic clock = ConfigModelManager.GetConfigModel(gadget)!["clock"];
        // The ids in "cog,cog" have become references to the cog item, and its group is the very
        // object that the ABTGroup model holds.
        Assert.Equal([0.5f, 2], (float[])clock.Parts[1].Odds);
        Assert.Same(ConfigModelManager.GetConfigModelObject<CMABTGroup>("testers"), (object)clock.Parts[0].Group);
    }

    [Fact]
    public void OnlyMissingTestSheetsAreAddedWithTheirRecordsFields()
    {
        // The sheet has a row of its own, so the first call would be caught if it replaced or
        // emptied a sheet that exists. After its removal the second call has to create it.
        sheets[Book, "ABTValue"] = "id / string / kept";
        importer.CreateABTSheets();
        Assert.Equal("id / string / kept", sheets[Book, "ABTValue"]);
        sheets.Remove(Book, "ABTValue");
        importer.CreateABTSheets();
        importer.ImportConfigModel(Output, null, generateCode: false, Assert.Empty);

        // One record in each model makes Serialize write the structure of its class, which must be
        // the structure imported from the created sheets.
        LoadModel(Sheet("ABTGroup", "{'id':'a'}"), Sheet("ABTValue", "{'id':'a'}"), Sheet("ABTOverride", "{'id':'a'}"));
        Assert.All(JsonNode.Parse(ConfigModelManager.Serialize())!.AsArray(), entry => Assert.Contains(
            entry!["structure"]!.ToJsonString(), Written($"{entry["name"]}.json".ToLowerInvariant())));
    }

    [Fact]
    public void UploadingChangesTouchesOnlyTheMergedCells()
    {
        sheets[Book, "Prize"] = "id|coins|icon / string|int|string / a|1|star / b|2|cup";
        // The numbers after the property are column and row, both counted from 0, and then come
        // the old and the new value. Item b is in row 3, below the names, the types and a.
        var changes = new ConfigModelVariantSheetChanges("Prize");
        changes.AddChange("b", "coins", 1, 3, "2", "8");
        // A second change to the same cell starts from the first one's result, and the later
        // value, 9, is what reaches the sheet.
        changes.AddChange("b", "coins", 1, 3, "8", "9");
        changes.AddChange("a", "icon", 2, 2, "star", "");
        // Changes are marked for merging before the last one is added, so that one stays unmarked
        // and the coins of a remain 1.
        changes.Changes.ForEach(change => change.Merge = true);
        changes.AddChange("a", "coins", 1, 2, "1", "7");
        importer.UploadChanges(changes);
        Assert.Equal("id|coins|icon / string|int|string / a|1| / b|9|cup", sheets[Book, "Prize"]);
    }

    [Fact]
    public void OtherFailuresAreThrownOrHandedToTheLaterCallback()
    {
        sheets[Book, "Config"] = "head / a|int|1 / a|int|2";
        sheets[Book, "Twice"] = "id|a|a / string|int|int";
        File.WriteAllText(Folder["broken.json"], Json("{'type':'service_account','private_key':'hush'}"));
        // Each key is the whole message, so the broken credential file's content cannot be part of
        // it. Assert.Fail stands in as the callback because these failures must be thrown, not
        // reported.
        Assert.All(
            new Dictionary<string, Action>
            {
                ["missing Google credential file uri"] = () => _ = new GoogleSpreadsheetManager(Folder["none.json"], Book),
                ["authentication error"] = () => _ = new GoogleSpreadsheetManager(Folder["broken.json"], Book),
                ["config item a appears twice"] = () => importer.ImportConfig(Output + "flat.json", Assert.Fail),
                ["property a appears twice in sheet Twice"] = () => importer.ImportConfigModel(Output, ["Twice"], false, Assert.Fail),
                ["HTTP 400 Unable to parse range: Gone!A1:ZZ"] = () => importer.ImportConfigModel(Output, ["Gone"], false, Assert.Fail),
            },
            fault => Assert.Equal(fault.Key, Assert.Throws<SpreadsheetException>(fault.Value).Message));

        List<string> told = [];
        // On success the error adds nothing to the text, and the second title is "Twice", by the
        // order in which the sheets were set above.
        importer.GetSpreadsheetAsync((error, spreadsheet) => told.Add(error + spreadsheet?.SheetTitles[1]));
        importer.GetSheetValuesAsync("Gone", (error, rows) => told.Add(error + rows));
        Driver.WaitUntil(() => told.Count == 2);
        // The two requests may finish in either order, so the answers are sorted before they are
        // compared.
        Assert.Equal(["HTTP 400 Unable to parse range: Gone!A1:ZZ", "Twice"], told.Order());
    }

    /// <summary>Under the same rules as the game's own code.</summary>
    private static Assembly Compile(string folder)
    {
        // Warnings count as errors, so the generated code has to be clean under nullable checks
        // too. The two references are not copied to the output, and the loaded classes then bind
        // to the assemblies already in this process.
        File.WriteAllText(Path.Combine(folder, "Records.csproj"), $"""
            <Project Sdk="Microsoft.NET.Sdk">
              <PropertyGroup>
                <TargetFramework>net10.0</TargetFramework>
                <Nullable>enable</Nullable>
                <TreatWarningsAsErrors>true</TreatWarningsAsErrors>
                <NuGetAudit>false</NuGetAudit>
              </PropertyGroup>
              <ItemGroup>
                <Reference Include="{typeof(Game).Assembly.Location}" Private="false" />
                <Reference Include="{typeof(IConfigModel).Assembly.Location}" Private="false" />
              </ItemGroup>
            </Project>
            """);
        string built = Path.Combine(folder, "bin");
        (int exitCode, string output, _) = Child.Run("dotnet", "build", folder, "--output", built, "--disable-build-servers");
        Assert.True(exitCode == 0, output);
        // Loading from bytes leaves the file unlocked, so the test's folder can still be deleted.
        return Assembly.Load(File.ReadAllBytes(Path.Combine(built, "Records.dll")));
    }

    /// <summary>
    /// Parsing and writing again removes differences in white space, but the order of properties
    /// still counts.
    /// </summary>
    private string Written(string file) => JsonNode.Parse(File.ReadAllText(Output + file))!.ToJsonString();
}
