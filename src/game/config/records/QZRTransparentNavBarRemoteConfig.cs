/*
 * Carries one switch, which is on unless something clears it.
 */
namespace Spirel;

public sealed class QZRTransparentNavBarRemoteConfig
{
    public bool TransparentNavBar = true;
}
