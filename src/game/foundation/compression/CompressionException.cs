/*
 * Reports failed compression work as an IOException, so handlers of that type catch it.
 */
namespace Orlesk.Util;

public sealed class CompressionException(string message, Exception? cause = null) : IOException(message, cause);
