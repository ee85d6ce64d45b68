/*
 * Checks access to members by name: reading along a path, setting values from text, calling static
 * methods and reaching components in the scene. Failures come back as false or null, and are
 * logged only while LogEnabled is set. Sample supplies the members that the path and conversion
 * tests look up.
 */
using System.Globalization;
using Members = Orlesk.Reflection.Reflection;

namespace Spirel.Tests;

public sealed class ReflectionTests : EngineTest
{
    /// <summary>
    /// Arguments are trimmed and converted, a surplus one is ignored and a missing one takes its
    /// default. A step that can't be followed leaves the last value reached, here "Spirel", but a
    /// null on the way makes the result null.
    /// </summary>
    [Theory]
    [InlineData("Name.Length", 6)]
    [InlineData("Repeat(ab, 3, surplus)", "ababab")]
    [InlineData("Repeat(x).Length", 2)]
    [InlineData("Name..nothing.ToUpper", "Spirel")]
    [InlineData("Next.Name", null)]
    public void APathIsFollowedAsFarAsItLeads(string path, object? expected) =>
        Assert.Equal(expected, Members.GetValueFromPath(new Sample(), path));

    [Fact]
    public void TextBecomesNumbersTheSameWayInEveryCulture()
    {
        // German writes decimals with a comma, so reading "1.5" by the current culture would go
        // wrong. The comma here separates the array's items, and an empty item throws.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        var sample = new Sample();
        Assert.True(Members.SetInstanceMember(sample, "Speeds", "1.5,2,0.25"));
        Assert.Equal([1.5f, 2, 0.25f], sample.Speeds);
        Assert.False(Members.SetInstanceMember(sample, "Repeat", "1"));
        Assert.Throws<FormatException>(() => Members.SetInstanceMember(sample, "Speeds", "1,,2"));
    }

    [Fact]
    public void StaticsAndComponentsAreReachedByName()
    {
        Assert.True(Members.SetLibraryClassMember("Spirel.Engine.Audio", "Spirel.Engine", "Volume", "0.5"));
        Assert.Equal(0.5f, Members.GetStaticClassMember(typeof(Audio), "Volume"));
        // The null argument is left out, so "7" becomes the method's one number and is clamped to
        // 1.
        Assert.Equal(1f, Members.CallStaticClassMethod(typeof(Maths), "Clamp01", null, "7"));

        Rotate rotate = new SceneObject("Child").Add(new Rotate());
        // The component sits on a child, so finding it through the name or tag of its parent shows
        // that children are searched too.
        new SceneObject("Wheel") { Tag = "Spinning" }.Holding(rotate).Spawn();
        Assert.True(Members.SetComponentMemberByName("Wheel", "Rotate", "speed", 3));
        Assert.Equal(3f, Members.GetComponentValueByTag("Spinning", "Rotate", "speed"));
        Assert.False(Members.SetComponentMemberByName("Nobody", "Rotate", "speed", 3));

        // An inactive object is reached as well when it is handed over directly.
        SceneObject idle = new SceneObject("Idle").Inactive().With(new Rotate()).Spawn();
        Assert.True(Members.SetComponentMember(idle, "Rotate", "speed", 2));
        Assert.Equal(2f, idle.Require<Rotate>().speed);
    }

    [Fact]
    public void ATracedFailureNamesTheOperationAndWhatItWasGiven()
    {
        Members.LogEnabled = true;
        Assert.False(Members.SetStaticClassMember(typeof(Audio), "Loudness", 2));
        Assert.Null(Members.CallStaticClassMethod(typeof(Maths), "Nothing", 1, null, "x"));
        // Logging is switched off before the last lookup, which must fail just the same but
        // without a warning. The flag is static, so it would otherwise stay on for later tests.
        Members.LogEnabled = false;
        Assert.Null(Members.GetStaticClassMember(typeof(Audio), "Loudness"));
        ExpectWarning("[Reflection.SetStaticClassMember] failed, classType: Spirel.Engine.Audio, memberName: Loudness, memberValue: 2");
        ExpectWarning("[Reflection.CallStaticClassMethod] failed, classType: Spirel.Engine.Maths, methodName: Nothing, "
            + "arg0: 1, arg1: , arg2: x, arg3: , arg4: ");
        Assert.DoesNotContain(Driver.Warnings, warning => warning.Contains("GetStaticClassMember"));
    }

    private sealed class Sample
    {
        public string Name => "Spirel";

        public Sample? Next => null;

        public float[] Speeds { get; set; } = [];

        /// <summary>
        /// Private, static and with an optional parameter, so that the paths above show that such a
        /// method can be called too.
        /// </summary>
        private static string Repeat(string text, int times = 2) => string.Concat(Enumerable.Repeat(text, times));
    }
}
