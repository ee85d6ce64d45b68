/*
 * Thrown by the singletons' `Current` getters when their nullable look-up yields null.
 */
namespace Spirel;

public sealed class MissingInstanceException(Type type) : InvalidOperationException($"No loaded scene holds a {type.Name}.");
