namespace Spirel.Tests;

public sealed class ParticleTests : EngineTest
{
    /// <summary>Bursts come with every ring broken and every pickup: in a long run of play they must make no garbage.</summary>
    [Fact]
    public void ABurstReusesWhatAnEarlierOneLeftAndClearsAway()
    {
        ParticleStyle burst = Effects.Pop with { Burst = 40, Rate = 0 };
        ParticleEmitter first = Spawn(new ParticleEmitter(burst));
        first.Play();
        int thrown = first.Count;
        Assert.True(thrown >= 40);
        Driver.WaitUntil(() => first.Count == 0);

        ParticleEmitter second = Spawn(new ParticleEmitter(burst));
        long before = GC.GetAllocatedBytesForCurrentThread();
        second.Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((0, thrown), (first.Count, second.Count));

        second.Object.Active = false;
        Assert.Equal(0, second.Count);
        first.Play();
        Assert.Equal(thrown, first.Count);
    }
}
