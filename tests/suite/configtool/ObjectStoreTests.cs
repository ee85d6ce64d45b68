/*
 * Tests S3Manager from two sides: the constructor's refusal of bad keys or regions, which needs no
 * server, and file operations against a MotoServer. The two Await helpers turn the callback
 * methods into blocking calls by running frames until the answer comes, and on the way they check
 * its thread and that it survives a scene reload.
 */
using Amazon;
using Orlesk.Config.AWS;

namespace Spirel.Tests;

public sealed class ObjectStoreTests : EngineTest
{
    private const string Bucket = MotoServer.Bucket;
    private const string Malformed = "malformed S3 credential file content";

    /// <summary>
    /// The rows show the order of the checks. A missing file is reported before an unknown region,
    /// and an unknown region before malformed content, since "[]" is refused for its region until
    /// the region is a real one.
    /// </summary>
    [Theory]
    [InlineData(null, "nowhere", "missing S3 credential file uri /")]
    [InlineData("[]", "nowhere", "unknown S3 bucket region endpoint, please check:\n\nhttps://")]
    [InlineData("[]", "", "unknown S3 bucket region endpoint")]
    [InlineData("[]", "eu-west-1", Malformed)]
    [InlineData("{'accessKeyId':'hush'}", "eu-west-1", Malformed)]
    [InlineData("{'accessKeyId':'a','secretAccessKey':hush}", "eu-west-1", Malformed)]
    public void ABadSetupIsRefusedWithoutQuotingAKey(string? keys, string region, string refusal)
    {
        if (keys is not null)
        {
            File.WriteAllText(Folder["keys.json"], ConfigFiles.Json(keys));
        }

        var failure = Assert.Throws<S3SetupException>(() => new S3Manager(Folder["keys.json"], RegionEndpoint.GetBySystemName(region)));
        Assert.StartsWith(refusal, failure.Message);
        // The exception's full text includes inner exceptions, where a JSON parser could have
        // quoted the key.
        Assert.DoesNotContain("hush", failure.ToString() + string.Concat(Driver.Warnings));
    }

    [Fact]
    public void FilesAreUploadedListedFetchedAndDeleted()
    {
        using var server = new MotoServer();
        using var store = new S3Manager("test", "test", RegionEndpoint.GetBySystemName(MotoServer.Region), server.Address);
        Directory.CreateDirectory(Folder["up"]);
        File.WriteAllBytes(Folder["up/a.dat"], [1]);
        File.WriteAllBytes(Folder["up/b.dat"], [2, 3]);
        Assert.Empty(Await<List<string>>(done => store.ListFiles(Bucket, "v/", done)).Result!);

        Assert.Empty(Await(done => store.UploadDirectoryAsync(Folder["up"], Bucket, "v", done)));
        store.UploadDirectory(Folder["up"], Bucket, "w");
        // A key that ends in a slash is a folder, and the file keeps its own name in it. Without
        // the slash the key is the full name, so the next line replaces the content of w/a.dat
        // with the bytes 2 and 3.
        store.UploadFile(Folder["up/a.dat"], Bucket, "v/");
        store.UploadFile(Folder["up/b.dat"], Bucket, "w/a.dat");
        Assert.Equal(["a.dat", "b.dat"], Await<List<string>>(done => store.ListFiles(Bucket, "v/", done)).Result);
        Assert.Equal([2, 3], Await<byte[]>(done => store.GetFile(Bucket, "w/a.dat", done)).Result);

        Assert.Empty(Await(done => store.DeleteFile(Bucket, "w/b.dat", done)));
        (string error, byte[]? gone) = Await<byte[]>(done => store.GetFile(Bucket, "w/b.dat", done));
        Assert.Null(gone);
        ExpectError("[S3Manager.GetFile] " + error);

        // The same kind of failure surfaces in three ways: the callback receives the message, the
        // blocking upload of a file throws, and the blocking upload of a folder returns normally.
        // An error is expected in all three.
        ExpectError("[S3Manager.UploadFile] " + Await(done => store.UploadFileAsync(Folder["none"], Bucket, "x", done)));
        Exception refusal = Assert.ThrowsAny<Exception>(() => store.UploadFile(Folder["up/a.dat"], "other", "x"));
        ExpectError("[S3Manager.UploadFile] " + refusal.Message);
        store.UploadDirectory(Folder["none"], Bucket, "x");
        ExpectError("[S3Manager.UploadDirectory] ");
    }

    /// <summary>
    /// Adapts callbacks that carry an error alone, where an empty string means success.
    /// </summary>
    private string Await(Action<Action<string>> start) => Await<object>(done => start(error => done(error, null))).Error;

    /// <summary>The answer must outlive a change of scene, and come on the frame's thread.</summary>
    private (string Error, T? Result) Await<T>(Action<Action<string, T?>> start)
    {
        (string Error, T? Result, int Thread)? outcome = null;
        start((error, result) => outcome = (error, result, Environment.CurrentManagedThreadId));
        // Reloading between the start and the wait is what puts the pending answer to the test.
        ReloadScene();
        Driver.WaitUntil(() => outcome is not null, seconds: 60);
        Assert.Equal(Environment.CurrentManagedThreadId, outcome!.Value.Thread);
        return (outcome.Value.Error, outcome.Value.Result);
    }
}
