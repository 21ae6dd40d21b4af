/*
 * Exercises keyframe animation on a small object tree in a headless host. Each clip is built from
 * keys, handed to a booted fixture and played, after which the tests either set the clip's time
 * and sample it directly or let the host advance by seconds. Results are read back from the
 * transforms and from the clip's playing state, weight and time. Slides run mostly from 0 to 10
 * over one second, so the X position shows directly how far a clip has run.
 */
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Tests.Platform;

public class AnimationTests
{
    /// <summary>
    /// Builds a parent with Arm below it and Hand below Arm, so clip paths can be "", "Arm" or
    /// "Arm/Hand", relative to the object that holds the animation. The component is captured from
    /// inside the build callback, which has to run before this method returns.
    /// </summary>
    private static (GameHost Host, Animation Animation) Boot(params AnimationClip[] clips)
    {
        Animation animation = null!;
        var host = GameHost.Headless(new SceneCatalog());
        host.BootFixture(s =>
        {
            var gear = s.CreateObject("OnTakim");
            s.CreateObject("Hand", s.CreateObject("Arm", gear));
            animation = gear.AddComponent<Animation>();
            foreach (var clip in clips) animation.AddClip(clip);
        });
        return (host, animation);
    }

    private static AnimationClip Slide(string name, float from, float to, float seconds, AnimationWrap wrap = AnimationWrap.Once) =>
        new AnimationClip(name, wrap)
            .Key("", AnimatedProperty.LocalPosition, 0f, new Vector3(from, 0, 0))
            .Key("", AnimatedProperty.LocalPosition, seconds, new Vector3(to, 0, 0));

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.5f, 5f, 0f)]
    [InlineData(1f, 10f, 0f)]
    [InlineData(2f, 10f, 10f)]
    [InlineData(3f, 10f, 20f)]
    [InlineData(4f, 10f, 20f)]
    public void A_clip_samples_its_keys_and_straight_lines_between_them(float time, float x, float y)
    {
        // The keys are added out of time order on purpose: 0, 3, then 1. The clip has to order
        // them itself and take its length from the latest time, not from the last key added. At 2
        // s it is halfway between the keys at 1 s and 3 s, so Y is 10.
        var clip = new AnimationClip("TekerOnAnim")
            .Key("", AnimatedProperty.LocalPosition, 0f, Vector3.Zero)
            .Key("", AnimatedProperty.LocalPosition, 3f, new Vector3(10, 20, 0))
            .Key("", AnimatedProperty.LocalPosition, 1f, new Vector3(10, 0, 0));
        var (_, animation) = Boot(clip);

        animation.Play("TekerOnAnim");
        // Setting the time and sampling by hand poses the object without running a frame, so the
        // expected values are exact for that time.
        animation["TekerOnAnim"]!.Time = time;
        animation.Sample();

        Assert.Equal(3f, clip.Length);
        AssertNear(new Vector3(x, y, 0), animation.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(AnimationWrap.Loop, 2.5f, 0.5f)]
    [InlineData(AnimationWrap.Loop, -0.25f, 0.75f)]
    [InlineData(AnimationWrap.PingPong, 1.25f, 0.75f)]
    [InlineData(AnimationWrap.PingPong, 2.25f, 0.25f)]
    [InlineData(AnimationWrap.Clamp, 5f, 1f)]
    [InlineData(AnimationWrap.Once, -1f, 0f)]
    public void Wrap_modes_map_running_time_into_the_clip(AnimationWrap wrap, float time, float expected)
    {
        // With a length of 1, ping-pong has a period of 2: 1.25 is on the way back at 2 - 1.25 =
        // 0.75, and 2.25 is 0.25 into the next round. Looping lifts -0.25 to 0.75 instead of
        // mirroring it.
        Assert.Equal(expected, wrap.Apply(time, 1f), 5);
    }

    [Fact]
    public void A_rotation_track_turns_a_child_by_path_as_frames_pass()
    {
        var clip = new AnimationClip("KameraMenusu")
            .Key("Arm/Hand", AnimatedProperty.LocalEulerAngles, 0f, Vector3.Zero)
            .Key("Arm/Hand", AnimatedProperty.LocalEulerAngles, 1f, new Vector3(0, 90, 0));
        var (host, animation) = Boot(clip);
        var hand = animation.Owner.FindChild("Arm/Hand")!.Transform;

        animation.Play();
        host.AdvanceSeconds(0.5f);

        Assert.Equal(45f, hand.LocalEulerAngles.Y, 1);
        // Only the object at the path may turn; the one holding the animation keeps its rotation.
        Assert.Equal(Quaternion.Identity, animation.Transform.LocalRotation);
        // This makes 1.1 s in all, past the end, so the hand must rest on the last key while the
        // clip counts as stopped.
        host.AdvanceSeconds(0.6f);
        Assert.Equal(90f, hand.LocalEulerAngles.Y, 2);
        Assert.False(animation.IsPlaying("KameraMenusu"));
    }

    [Fact]
    public void Negative_speed_plays_from_the_end_back_to_the_start_and_stops()
    {
        var (host, animation) = Boot(Slide("TekerArkaAnim", 0f, 10f, 1f));
        animation["TekerArkaAnim"]!.Speed = -1f;

        animation.Play("TekerArkaAnim");
        host.AdvanceSeconds(0.3f);

        // Playback begins at the end when the speed is negative: 10 - 0.3 * 10 = 7.
        Assert.Equal(7f, animation.Transform.LocalPosition.X, 2);
        host.AdvanceSeconds(1f);
        Assert.False(animation.IsPlaying("TekerArkaAnim"));
        Assert.Equal(0f, animation.Transform.LocalPosition.X, 4);
    }

    [Fact]
    public void Reversing_a_playing_clip_turns_it_round_where_it_is()
    {
        var (host, animation) = Boot(Slide("TekerOnAnim", 0f, 10f, 1f));
        animation.Play("TekerOnAnim");
        host.AdvanceSeconds(0.4f);

        animation["TekerOnAnim"]!.Speed = -1f;
        animation.CrossFade("TekerOnAnim");
        host.AdvanceSeconds(0.1f);

        // The clip had reached 4 and runs back for 0.1 s to 3. A restart from the end would give 9
        // instead.
        Assert.Equal(3f, animation.Transform.LocalPosition.X, 2);
    }

    [Fact]
    public void Cross_fade_blends_through_both_clips_and_ends_on_the_target_alone()
    {
        // Both clips hold a constant position, so the blended X depends on nothing but the
        // weights.
        var (host, animation) = Boot(
            Slide("Left", 0f, 0f, 1f, AnimationWrap.Loop),
            Slide("Right", 10f, 10f, 1f, AnimationWrap.Loop));
        animation.Play("Left");
        host.StepFixed();

        animation.CrossFade("Right", 0.5f);
        host.AdvanceSeconds(0.3f);

        // 0.3 s of a 0.5 s fade gives the target a weight of 0.6, hence 0 * 0.4 + 10 * 0.6 = 6.
        Assert.Equal(6f, animation.Transform.LocalPosition.X, 2);
        Assert.True(animation.IsPlaying("Left") && animation.IsPlaying("Right"));
        host.AdvanceSeconds(0.3f);
        Assert.False(animation.IsPlaying("Left"));
        Assert.Equal(1f, animation["Right"]!.Weight);
        Assert.Equal(10f, animation.Transform.LocalPosition.X, 4);
    }

    [Fact]
    public void A_copy_animates_its_own_children_not_the_template()
    {
        var clip = new AnimationClip("Spin", AnimationWrap.Loop)
            .Key("Arm", AnimatedProperty.LocalScale, 0f, Vector3.One)
            .Key("Arm", AnimatedProperty.LocalScale, 1f, new Vector3(3, 3, 3));
        var (host, template) = Boot(clip);
        template.Play("Spin");
        host.StepFixed();

        var copy = template.Scene.Instantiate(template.Owner).GetComponent<Animation>()!;
        copy.Play("Spin");
        template.Stop();
        // Taken after the stop, so any later change could only come from the copy driving the
        // template's arm.
        var templateScale = template.Owner.FindChild("Arm")!.Transform.LocalScale;
        host.AdvanceSeconds(0.5f);

        Assert.Equal(2f, copy.Owner.FindChild("Arm")!.Transform.LocalScale.X, 1);
        Assert.Equal(templateScale, template.Owner.FindChild("Arm")!.Transform.LocalScale);
        Assert.Equal(0f, template["Spin"]!.Time);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
