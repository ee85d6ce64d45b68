/*
 * Answers from the options it is given whether native adverts are on.
 */
namespace Spirel.Kit;

public readonly struct NativeAds(KitOptions options)
{
    public bool IsEnabled() => options.nativeAds;
}
