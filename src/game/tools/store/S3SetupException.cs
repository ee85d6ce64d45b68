namespace Orlesk.Config.AWS;

/// <summary>The credentials or the region of an object store cannot be used. The message never holds a key.</summary>
public sealed class S3SetupException(string message) : Exception(message);
