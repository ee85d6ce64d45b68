namespace Orlesk.Config;

/// <summary>One environment: where its spreadsheets and its files are, and which files hold the credentials for them.</summary>
public sealed record ConfigProfile
{
    public string? Id { get; init; }

    public string? ConfigSpreadsheetId { get; init; }

    public string? ConfigModelSpreadsheetId { get; init; }

    public string? GoogleSpreadsheetCredentialFileUri { get; init; }

    /// <summary>Another server that speaks the spreadsheet service's protocol. Empty for the service itself.</summary>
    public string? SpreadsheetServiceUri { get; init; }

    /// <summary>The address of any compatible object store. Empty for the region's own.</summary>
    public string? S3ServiceUri { get; init; }

    public string? S3Bucket { get; init; }

    public string? S3BucketRegionEndPoint { get; init; }

    public string? S3CredentialFileUri { get; init; }

    public string? S3RuntimeCredentialFileUri { get; init; }
}
