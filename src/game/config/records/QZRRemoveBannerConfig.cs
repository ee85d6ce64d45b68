/*
 * Has no fields, so an instance holds no settings to read.
 */
namespace Spirel;

public sealed class QZRRemoveBannerConfig;
