/*
 * Connects the console to the object store and lists, imports and uploads whole models there. Init
 * calls ConnectOnce, which on its first run starts InitImportAndUpload; that finds the credentials
 * on disk or on the web, and Connect makes the client, asks for the list and shows the two groups.
 * While s3Manager is null, requests to the store do nothing. The store answers through
 * OnListVariantFiles and OnVariantUpload, and errors go to the log and to Message.
 */
using Amazon.Runtime;
using Orlesk.Config.AWS;
using Orlesk.Util;

namespace Orlesk.Config;

// Variants: whole models, kept in the object store under a name.
public sealed partial class ConfigModelConsole
{
    private const int HighestProposedNumber = 999999;
    private const float DisabledAlpha = 0.4f;

    private ConfigAdminModel? adminModel;
    private S3Manager? s3Manager;
    private bool firstInit = true;
    /// <summary>
    /// The same list is given to the dropdown as its options, so the dropdown's Index also finds
    /// the file here.
    /// </summary>
    private List<string> variantFiles = [];

    public required SceneObject ImportGroup { get; init; }

    public required Dropdown variantDropdown { get; init; }

    public required Button importButton { get; init; }

    public required SceneObject UploadGroup { get; init; }

    public required TextField variantInputField { get; init; }

    /// <summary>Stands in for the two groups until there is a store.</summary>
    public required SceneObject NoStoreNote { get; init; }

    /// <summary>Shows what last went wrong.</summary>
    public required Text Message { get; init; }

    private string Bucket => adminModel?.Profile?.S3Bucket ?? "";

    public IEnumerator<Wait> InitImportAndUpload()
    {
        // Without a profile or a credential location the routine ends without a message, and the
        // no-store note stays up.
        if (adminModel?.Profile is not { S3RuntimeCredentialFileUri: { Length: > 0 } location } profile)
        {
            yield break;
        }

        // The shipped folder is on the disk here, so only a profile that names a web address has the file fetched.
        if (!location.Contains("://"))
        {
            // A relative location is taken from the content folder; an absolute one replaces that
            // folder, as Path.Combine works.
            string credentialFilePath = Path.Combine(Folders.Content, location);
            Connect(() => new S3Manager(credentialFilePath, S3Manager.RegionOf(profile), profile.S3ServiceUri));
            yield break;
        }

        Task<WebResponse> request = Web.Get(location);
        yield return request.UntilDone();
        if (request.Result.Error is { } error)
        {
            Fail("[ConfigModelConsole.InitImportAndUpload] ", error);
        }
        else if (S3Credentials.Read(request.Result.Text)?.GetCredentials() is not { } keys)
        {
            // Only the fact is reported and not the text received, which may hold keys.
            Log.Error("[ConfigModelConsole.InitImportAndUpload] malformed S3 credential file content");
            Tell("malformed S3 credential file content");
        }
        else
        {
            Connect(() => new S3Manager(keys.AccessKey, keys.SecretKey, S3Manager.RegionOf(profile), profile.S3ServiceUri));
        }
    }

    public void UpdateVariants()
    {
        // Import is shut off while the list is fetched, and only an answer with at least one file
        // opens it again. After an error or an empty list it stays off.
        AllowImport(false);
        s3Manager?.ListFiles(Bucket, ConfigUtils.S3ConfigModelVariantPath, OnListVariantFiles);
    }

    public void OnListVariantFiles(string error, List<string>? files)
    {
        if (error.Length > 0)
        {
            Fail("[ConfigModelConsole.OnListVariantObjects] ", error);
        }
        else if (files is { Count: > 0 })
        {
            variantDropdown.Options = variantFiles = files;
            AllowImport(true);
        }
    }

    public void OnRefreshButtonClick()
    {
        Tell("");
        UpdateVariants();
    }

    public void OnImportButtonClick()
    {
        Tell("");
        // An index outside the list gives null, so a press with nothing to choose from does
        // nothing.
        if (variantFiles.ElementAtOrDefault(variantDropdown.Index) is { } file)
        {
            // Escaping keeps the file name to one segment of the address: a space becomes %20 and
            // a slash %2F. No callback is passed, as the console listens to the manager's OnInit
            // and OnError.
            ConfigModelManager.LoadRemoteConfigModel($"{ConfigModelManager.RemoteConfigModelUri}variants/{Uri.EscapeDataString(file)}");
        }
    }

    public void OnUploadButtonClick()
    {
        Tell("");
        string name = variantInputField.Value;
        // The name becomes part of the path in the store, so separators and double dots are
        // refused before anything is written: "a/b" and "a..b" fail, "a.b" passes.
        if (name.Contains('/') || name.Contains('\\') || name.Contains(".."))
        {
            Fail("[ConfigModelConsole.OnUploadButtonClick] ", "a variant name must not contain '/', '\\' or '..'");
            return;
        }

        try
        {
            string temporary = Path.Combine(Folders.Data, "temp_config_model.dat");
            // The live model, with the edits made so far, is written out in full first, because
            // the upload is given only the file's path. Each upload reuses the same temporary
            // file.
            Disk.WriteAtomically(temporary, CompressionUtils.Compress(ConfigModelManager.Serialize()));
            s3Manager?.UploadFileAsync(temporary, Bucket, ConfigUtils.GetS3ConfigModelVariantFileUri(name + ".dat"), OnVariantUpload);
        }
        catch (Exception failure) when (failure is CompressionException || Disk.Failed(failure))
        {
            // Only failures to compress or to write end up here. The upload reports its own to
            // OnVariantUpload.
            Fail("[ConfigModelConsole.OnUploadButtonClick] ", failure.Message);
        }
    }

    public void OnVariantUpload(string error)
    {
        if (error.Length > 0)
        {
            Fail("[ConfigModelConsole.OnVariantUpload] ", error);
        }

        // The list is fetched again after a failure too. UpdateVariants leaves Message alone, so
        // the error stays on show.
        UpdateVariants();
    }

    /// <summary>
    /// Init runs at each OnInit, so the admin model is read anew each time, while the flag limits
    /// the connection to one attempt, even if that fails. The model must be read first, as the
    /// routine takes the profile from it.
    /// </summary>
    private void ConnectOnce()
    {
        adminModel = ConfigUtils.LoadRuntimeConfigModel();
        if (firstInit)
        {
            firstInit = false;
            StartRoutine(InitImportAndUpload());
        }
    }

    /// <summary>
    /// Takes a function and not a finished client, so that errors from either constructor are
    /// caught here. On failure the groups stay hidden.
    /// </summary>
    private void Connect(Func<S3Manager> makeClient)
    {
        try
        {
            s3Manager = makeClient();
        }
        catch (Exception failure) when (failure is S3SetupException || S3Manager.Failed(failure))
        {
            Fail("[ConfigModelConsole.InitImportAndUpload] ", failure.Message);
            return;
        }

        UpdateVariants();
        // Only a proposal, such as variant_4711_config_model: the upload uses whatever the field
        // holds by then and adds ".dat" itself.
        variantInputField.Value = $"variant_{(int)(Rng.Value * HighestProposedNumber)}_config_model";
        ImportGroup.Active = UploadGroup.Active = true;
        NoStoreNote.Active = false;
    }

    private void AllowImport(bool allowed)
    {
        foreach (Control control in (Control[])[variantDropdown, importButton])
        {
            control.Interactable = allowed;
            // Both controls must carry a FadeGroup, which ConfigConsoleScreen gives them when it
            // builds them.
            control.Object.Require<FadeGroup>().Alpha = allowed ? 1 : DisabledAlpha;
        }
    }

    /// <summary>Logs the error after the step's own prefix, and shows it without.</summary>
    private void Fail(string prefix, string error)
    {
        Log.Error(prefix + error);
        Tell(error);
    }

    /// <summary>
    /// Line breaks become spaces, so an error of several lines reads as one. An empty text clears
    /// the message.
    /// </summary>
    private void Tell(string error) => Message.Content = error.ReplaceLineEndings(" ");
}
