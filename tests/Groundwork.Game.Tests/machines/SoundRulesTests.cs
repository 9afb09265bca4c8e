/*
 * Tests of how machine and impact sounds follow speed, mass and direction. Most compare two
 * results instead of fixing exact values, so the curves can be retuned as long as their order
 * holds. The last test drops a body through the physics step and looks for the thud in a recording
 * audio backend.
 */
using Groundwork.Game.Kit;
using Groundwork.Game.Machines;

namespace Groundwork.Game.Tests;

public class SoundRulesTests : SceneTestBase
{
    [Theory]
    [InlineData(0.25f, 1f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.99f, 1f)]
    public void AHydraulicWhineRisesWithThePartsSpeed(float slower, float faster)
    {
        // A fresh source is used for both speeds, so neither reading carries over from the other.
        // The 0.99 row requires a rise right up to full speed, with no plateau just below it.
        var (slow, fast) = (Whine(slower), Whine(faster));
        Assert.True(fast.pitch > slow.pitch && fast.volume > slow.volume, $"{slower}: {slow.pitch}/{slow.volume}, {faster}: {fast.pitch}/{fast.volume}");
    }

    [Fact]
    public void ThePairPlaysTheSideOfTheAxisAtItsSpeed()
    {
        var (up, down) = (With<AudioSource>("Up"), With<AudioSource>("Down"));
        up.clip = down.clip = Sounds.Hydraulic;
        // The sign picks the source and the size sets the speed: -0.4 plays the down source at the
        // pitch of a 0.4 whine.
        MachineSounds.Pair(-0.4f, up, down);
        Assert.True(down.isPlaying && !up.isPlaying);
        Assert.Equal(Whine(0.4f).pitch, down.pitch);
    }

    [Theory]
    [InlineData(80f, 3000f)]
    [InlineData(300f, 20000f)]
    [InlineData(5f, 150f)]
    public void AHeavierBlowIsLouderAndDeeper(float lighter, float heavier)
    {
        Assert.True(ImpactSound.Loudness(4f, heavier) > ImpactSound.Loudness(4f, lighter));
        Assert.True(ImpactSound.Pitch(heavier) < ImpactSound.Pitch(lighter));
        // Here the mass stays the same and only the first argument grows, from 2 to 8, which must
        // also make the blow louder.
        Assert.True(ImpactSound.Loudness(8f, lighter) > ImpactSound.Loudness(2f, lighter));
    }

    [Fact]
    public void ALumpDroppedOnTheGroundThuds()
    {
        var backend = new RecordingAudioBackend();
        AudioSystem.Backend = backend;
        BuildAndStart(() =>
        {
            Obj("Ground").AddComponent<BoxCollider>().size = new Vector3(40f, 1f, 40f);
            var lump = Obj("Lump");
            lump.transform.position = new Vector3(0, 4f, 0);
            lump.AddComponent<SphereCollider>();
            // The assignment's value is passed on, so 80 becomes both the body's mass and the mass
            // given to ImpactSound.
            ImpactSound.Attach(lump, lump.AddComponent<Rigidbody>().mass = 80f);
        });
        // The ground's top is at 0.5 and the lump starts at 4, so two seconds leave ample time for
        // it to land.
        Seconds(2f);
        Assert.Contains(backend.Voices.Values, v => v.Clip == "Impact" && v.Volume > 0.05f);
    }

    private static AudioSource Whine(float share)
    {
        var source = new GameObject("Whine").AddComponent<AudioSource>();
        MachineSounds.Whine(source, share);
        return source;
    }
}
