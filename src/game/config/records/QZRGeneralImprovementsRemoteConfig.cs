/*
 * Has no fields, so it carries nothing but its type.
 */
namespace Spirel;

public sealed class QZRGeneralImprovementsRemoteConfig;
