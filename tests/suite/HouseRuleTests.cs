/*
 * Reflection finds what these checks cover, so a new method or a new sound property on Sounds is
 * tested without being listed here. Sounds may expose a clip alone or in a collection; values of
 * other types are passed over.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Spirel.Tests;

public sealed class HouseRuleTests
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    // Nobody can catch what such a method throws, and no analyser of banned symbols can see one.
    [Fact]
    public void TheGameHasNoAsyncVoid() => Assert.DoesNotContain(
        new[] { typeof(Game).Assembly, typeof(mc).Assembly }.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared)),
        method => method.ReturnType == typeof(void) && method.IsDefined(typeof(AsyncStateMachineAttribute)));

    [Fact]
    public void NoSoundClipsClicksOrStandsOut() => Assert.All(
        typeof(Sounds).GetProperties(Declared).Select(property => property.GetValue(null))
            .SelectMany(value => value is AudioClip clip ? [clip] : value as IEnumerable<AudioClip> ?? []),
        clip =>
        {
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.15f, 0.85f);
            // A clip that starts or ends away from zero makes the speaker jump, which is heard as
            // a click.
            Assert.InRange(MathF.Abs(clip.Samples[0]) + MathF.Abs(clip.Samples[^1]), 0, 0.005f);
        });
}
