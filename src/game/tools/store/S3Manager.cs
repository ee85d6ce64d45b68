/*
 * Wraps an S3 client for listing, fetching, uploading and deleting the files of a bucket. Both
 * constructors pass the region and the optional service address through Locate, so a bad setup
 * fails before any request is made. The callback methods go through Start, which runs the work as
 * an Errand and logs a failure before reporting it. UploadFile and UploadDirectory block the
 * caller instead. Both kinds of upload share SendFile, SendDirectory and Transfer.
 */
using Amazon;
using Amazon.Runtime;
using Amazon.S3;
using Amazon.S3.Model;
using Amazon.S3.Transfer;

namespace Orlesk.Config.AWS;

/// <summary>
/// The object store that holds the remote configuration; whatever is uploaded, anybody may read. A callback comes in a later
/// frame, and its first argument is the failure's message, or empty.
/// </summary>
public sealed class S3Manager : IDisposable
{
    private const string RegionList = "https://docs.aws.amazon.com/general/latest/gr/s3.html";

    /// <summary>
    /// Shared by all operations, so Dispose belongs after the last of them has ended.
    /// </summary>
    private readonly AmazonS3Client s3Client;

    /// <exception cref="S3SetupException">The region is unknown, or the address is none.</exception>
    public S3Manager(string accessKey, string secretKey, RegionEndpoint regionEndpoint, string? serviceUri = null) =>
        s3Client = new AmazonS3Client(new BasicAWSCredentials(accessKey, secretKey), Locate(regionEndpoint, serviceUri));

    /// <exception cref="S3SetupException">The file is missing or malformed, the region is unknown, or the address is none.</exception>
    public S3Manager(string credentialFileUri, RegionEndpoint regionEndpoint, string? serviceUri = null)
    {
        if (!File.Exists(credentialFileUri))
        {
            throw new S3SetupException("missing S3 credential file uri " + credentialFileUri);
        }

        // Checked before the file is read, so a wrong region or address is reported ahead of
        // malformed keys.
        AmazonS3Config location = Locate(regionEndpoint, serviceUri);
        BasicAWSCredentials keys = S3Credentials.Read(File.ReadAllText(credentialFileUri))
            ?? throw new S3SetupException("malformed S3 credential file content");
        s3Client = new AmazonS3Client(keys, location);
    }

    /// <summary>
    /// A name that the SDK doesn't know still gives an endpoint, one whose display name says it is
    /// unknown. Locate is what turns it down.
    /// </summary>
    public static RegionEndpoint RegionOf(ConfigProfile profile) => RegionEndpoint.GetBySystemName(profile.S3BucketRegionEndPoint ?? "");

    /// <summary>Whether an exception means that the store, the network or the disk refused.</summary>
    public static bool Failed(Exception failure) =>
        failure is AmazonServiceException or AmazonClientException or HttpRequestException or TimeoutException
            or OperationCanceledException or ArgumentException or InvalidOperationException || Disk.Failed(failure);

    /// <summary>The names under a prefix, without it. Only the store's first page is asked for.</summary>
    public void ListFiles(string bucketName, string remotePath, Action<string, List<string>?> callback) =>
        Start("[S3Manager.ListFilesAsync] ", () => ListFilesAsync(bucketName, remotePath), callback);

    /// <summary>
    /// The whole file is held in memory and handed over as one array.
    /// </summary>
    public void GetFile(string bucketName, string remotePath, Action<string, byte[]?> callback) =>
        Start("[S3Manager.GetFile] ", () => Fetch(bucketName, remotePath), callback);

    /// <summary>Waits for the end. A failure is logged and thrown.</summary>
    public void UploadFile(string localFilePath, string bucketName, string remoteKey)
    {
        try
        {
            // GetResult throws the task's own exception, where Wait would wrap it in an
            // AggregateException that Failed doesn't recognise.
            SendFile(localFilePath, bucketName, remoteKey).GetAwaiter().GetResult();
        }
        catch (Exception failure) when (Failed(failure))
        {
            Log.Error("[S3Manager.UploadFile] " + failure.Message);
            // A bare throw keeps the stack trace. An exception that Failed doesn't recognise
            // passes by without being logged.
            throw;
        }
    }

    /// <summary>
    /// Errand needs work with a result, so the upload yields a bool that means nothing and is
    /// dropped here.
    /// </summary>
    public void UploadFileAsync(string localFilePath, string bucketName, string remoteKey, Action<string> callback) =>
        Start("[S3Manager.UploadFile] ", () => SendFile(localFilePath, bucketName, remoteKey), (error, _) => callback(error));

    /// <summary>Waits for the end. A failure is only logged.</summary>
    public void UploadDirectory(string localDirectoryPath, string bucketName, string remoteDirectoryPath)
    {
        try
        {
            SendDirectory(localDirectoryPath, bucketName, remoteDirectoryPath).GetAwaiter().GetResult();
        }
        catch (Exception failure) when (Failed(failure))
        {
            // The caller gets no sign of the failure and goes on, unlike with UploadFile.
            Log.Error("[S3Manager.UploadDirectory] " + failure.Message);
        }
    }

    public void UploadDirectoryAsync(string localDirectoryPath, string bucketName, string remoteDirectoryPath, Action<string> callback) =>
        Start(
            "[S3Manager.UploadDirectory] ", () => SendDirectory(localDirectoryPath, bucketName, remoteDirectoryPath), (error, _) =>
                callback(error));

    public void DeleteFile(string bucketName, string remotePath, Action<string> callback) =>
        Start("[S3Manager.DeleteFile] ", () => s3Client.DeleteObjectAsync(bucketName, remotePath), (error, _) => callback(error));

    public void Dispose() => s3Client.Dispose();

    /// <summary>
    /// Turns a region and an optional address into the client's settings, or throws with a message
    /// meant for the person setting it up.
    /// </summary>
    private static AmazonS3Config Locate(RegionEndpoint region, string? serviceUri)
    {
        if (region.DisplayName.Contains("Unknown"))
        {
            throw new S3SetupException("unknown S3 bucket region endpoint, please check:\n\n" + RegionList);
        }

        // Without an address of its own, the store is found by its region alone.
        if (string.IsNullOrEmpty(serviceUri))
        {
            return new AmazonS3Config { RegionEndpoint = region };
        }

        // Only an absolute http or https address will do; a relative path or another scheme
        // throws. The address doesn't tell the region that requests are signed for, so that is
        // given separately. Path style puts the bucket's name in the path and not in the host
        // name, so the given host is used as it stands.
        return Uri.TryCreate(serviceUri, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https"
            ? new AmazonS3Config { ServiceURL = serviceUri, AuthenticationRegion = region.SystemName, ForcePathStyle = true }
            : throw new S3SetupException("the S3 service uri is not a web address");
    }

    /// <summary>A failure is logged after the operation's prefix, then handed on without it.</summary>
    private static void Start<T>(string prefix, Func<Task<T>> work, Action<string, T?> callback) =>
        Errand.Run<T>(work, (error, result) =>
        {
            // Errand reports success as an empty text, so any length means failure.
            if (error.Length > 0)
            {
                Log.Error(prefix + error);
            }

            callback(error, result);
        });

    private async Task<List<string>> ListFilesAsync(string bucketName, string prefix)
    {
        ListObjectsResponse listing = await s3Client.ListObjectsAsync(bucketName, prefix);
        // A missing list counts as empty. The key that equals the prefix, such as a folder's own
        // marker, is left out, and the rest lose the prefix: under "config/", the keys "config/"
        // and "config/a.json" give just "a.json".
        return [.. (listing.S3Objects ?? [])
            .Select(stored => stored.Key)
            .Where(key => key != prefix)
            .Select(key => key.StartsWith(prefix, StringComparison.Ordinal) ? key[prefix.Length..] : key)];
    }

    private async Task<byte[]> Fetch(string bucketName, string key)
    {
        using GetObjectResponse response = await s3Client.GetObjectAsync(bucketName, key);
        byte[] content = new byte[response.ContentLength];
        // One read may return only part of the content, so this goes on until the array is full. A
        // stream that ends early throws, and the callback gets an error instead of a cut-off file.
        await response.ResponseStream.ReadExactlyAsync(content);
        return content;
    }

    private Task<bool> SendFile(string path, string bucketName, string key) => Transfer(transfer => transfer.UploadAsync(
        new TransferUtilityUploadRequest { FilePath = path, BucketName = bucketName, Key = key, CannedACL = S3CannedACL.PublicRead }));

    /// <summary>
    /// The request's search option keeps its default, which takes the files directly in the
    /// directory and not those in its subdirectories.
    /// </summary>
    private Task<bool> SendDirectory(string path, string bucketName, string prefix) => Transfer(transfer => transfer.UploadDirectoryAsync(
        new TransferUtilityUploadDirectoryRequest
        {
            Directory = path,
            BucketName = bucketName,
            KeyPrefix = prefix,
            CannedACL = S3CannedACL.PublicRead,
        }));

    private async Task<bool> Transfer(Func<TransferUtility, Task> send)
    {
        // Disposing the utility leaves s3Client open, because the client was passed in and not
        // made by it.
        using var transfer = new TransferUtility(s3Client);
        // Doesn't return to the caller's context, which UploadFile and UploadDirectory may be
        // blocking while they wait; needing it here could make them wait for ever.
        await send(transfer).ConfigureAwait(false);
        return true;
    }
}
