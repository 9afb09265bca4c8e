/*
 * Checks how a source's distance and direction from the listener become loudness and pan. The
 * constructor sets up a camera at the origin and a looping, fully spatial source; each test then
 * moves the source and either asks AudioSpace.Gain directly or plays it, steps one frame and reads
 * the voice from the recording backend.
 */
using System.Numerics;
using Groundwork.Engine.Audio;
using Groundwork.Engine.Core;
using Groundwork.Engine.Rendering;

namespace Groundwork.Engine.Tests.Audio;

public class AudioSpaceTests
{
    private readonly HeadlessHost host = new();
    private readonly RecordingAudioBackend backend = new();
    private readonly AudioSource source;

    public AudioSpaceTests()
    {
        // The loop and the backend are static, so both are set before any object is created.
        GameLoop.ResetAll();
        AudioSystem.Backend = backend;
        // The camera at the origin looks along +Z, so +X is its right.
        new GameObject("camera").AddComponent<Camera>();
        source = new GameObject("horn").AddComponent<AudioSource>();
        source.clip = AudioClip.Synth("horn", "horn", 2f);
        source.loop = true;
        source.spatialBlend = 1f;
        source.minDistance = 5f;
        source.maxDistance = 50f;
    }

    [Theory]
    [InlineData(3f, 1f)]
    [InlineData(10f, 0.5f * 40f / 45f)]
    [InlineData(50f, 0f)]
    [InlineData(80f, 0f)]
    public void LoudnessFallsWithDistanceToSilenceAtTheFarDistance(float distance, float gain)
    {
        // At 10 the gain is 5/10 × (50 − 10)/(50 − 5) ≈ 0.444; within minDistance it stays 1.
        source.transform.position = new Vector3(0, 0, distance);
        Assert.Equal(gain, AudioSpace.Gain(source), 3);
    }

    [Theory]
    [InlineData(20f, 1f)]
    [InlineData(-20f, -1f)]
    [InlineData(0f, 0f)]
    public void ASourceToOneSideSoundsFromThatSide(float x, float pan)
    {
        // The centred case sits 20 ahead, since a source on the listener has no direction.
        source.transform.position = new Vector3(x, 0, x == 0f ? 20f : 0f);
        source.Play();
        host.Step(1);
        Assert.Equal(pan, backend.Live.Single().Pan, 3);
    }

    [Fact]
    public void AFlatSourcePlaysInTheMiddleAtFullVolumeWhereverItIs()
    {
        source.spatialBlend = 0f;
        source.transform.position = new Vector3(200f, 0, 0);
        source.Play();
        host.Step(1);
        var voice = backend.Live.Single();
        Assert.Equal(1f, voice.Volume, 3);
        Assert.Equal(0f, voice.Pan);
    }

    [Fact]
    public void TheListenerOnAnObjectHearsFromThere()
    {
        new GameObject("ears") { transform = { position = new Vector3(0, 0, 40f) } }.AddComponent<AudioListener>();
        // Two units from the ears is inside minDistance; measured from the camera, 42 away, the
        // gain would be about 0.02.
        source.transform.position = new Vector3(0, 0, 42f);
        Assert.Equal(1f, AudioSpace.Gain(source));
    }
}
