namespace Orlesk.Config.Google;

/// <summary>A mistake in a sheet. It ends an import, whose callback is told the message.</summary>
internal sealed class SheetContentException(string message) : Exception(message)
{
    public static void ThrowIf(bool faulty, string message)
    {
        if (faulty)
        {
            throw new SheetContentException(message);
        }
    }
}
