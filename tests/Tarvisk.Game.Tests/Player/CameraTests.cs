using R3;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Player;

namespace Tarvisk.Tests.Player;

public sealed class CameraTests : ArenaTest
{
    ICameraManager Cameras => Game.Get<ICameraManager>();

    [Theory]
    [InlineData(160, 50)]
    [InlineData(-20, 50)]
    [InlineData(-160, -50)]
    public void A_target_just_past_the_frame_turns_the_view_the_short_way_round(float heading, float offView)
    {
        Cameras.PlayerCamera.AxisRotations = new(heading, 0.5f);
        Host.Run(1);
        var from = View.Heading;
        var toward = Quaternion.Euler(0, from + offView, 0) * Vector3.Forward;

        Cameras.PlayerCamera.MoveTargetToFrame(Hero.Body.Position + toward * 30, toward, 0.3f);
        Host.Run(1);

        // The target comes to the edge of the frame and no further.
        var frame = MathF.Abs(offView) - 35;
        Assert.Equal(MathF.Sign(offView) * frame, Maths.DeltaAngle(from, View.Heading), 2f);
    }

    [Fact]
    public void The_view_turns_evenly_with_an_even_mouse_while_the_hero_runs()
    {
        Input.Press(Key.W);
        Host.Run(0.5f);
        var (turns, distances) = (new List<float>(), new List<float>());
        var last = View.Heading;
        for (var frame = 0; frame < 90; frame++)
        {
            Input.MoveMouse(new(8, 0));
            Host.Step();
            turns.Add(Maths.DeltaAngle(last, View.Heading));
            distances.Add(Vector3.Distance(Camera.Main!.Transform.Position, Hero.Body.Position));
            last = View.Heading;
        }

        // No frame turns back or jumps ahead of its neighbours, and the view keeps its distance from the runner.
        Assert.True(turns.Min() > 0 && turns.Max() - turns.Min() < turns.Average() * 0.2f, string.Join(" ", turns));
        Assert.True(distances.Max() - distances.Min() < 0.1f, string.Join(" ", distances));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_fifth_of_the_window_turns_the_view_by_a_right_angle(int width, int height)
    {
        Host.World.ScreenSize = new(width, height);
        Host.Run(0.5f);
        var from = View.Heading;

        for (var frame = 0; frame < 20; frame++)
        {
            Input.MoveMouse(new(width / 5f / 20, 0));
            Host.Step();
        }
        Host.Run(1);

        Assert.Equal(90, Maths.DeltaAngle(from, View.Heading), 9f);
    }

    [Fact]
    public void With_his_back_to_a_house_the_mouse_still_turns_the_view_up_from_looking_down_on_the_hero_and_down_again()
    {
        // The nearest house front about the crossing, and the hero with his back to it.
        var eye = Hero.Body.Position + Vector3.Up * 1.2f;
        var wall = Enumerable
            .Range(0, 36)
            .Select(step => Quaternion.Euler(0, step * 10, 0) * Vector3.Forward)
            .Select(way =>
                Physics.Raycast(eye, way, out var hit, 60, CityLayers.Scenery, triggers: false) ? hit : (RayHit?)null
            )
            .OfType<RayHit>()
            .MinBy(hit => hit.Distance);
        var outward = wall.Normal.Flat.Normalized;
        Hero.Body.Transform.SetPose(
            (wall.Point + outward * 0.45f) with
            {
                Y = Hero.Body.Position.Y,
            },
            Quaternion.LookRotation(outward)
        );
        Cameras.PlayerCamera.AxisRotations = new(MathF.Atan2(outward.X, outward.Z) * Maths.RadToDeg, 0.5f);
        Host.Run(1);
        var pitches = new List<float> { Pitch };

        foreach (var upward in new[] { 20, -20 })
        {
            for (var frame = 0; frame < 20; frame++)
            {
                Input.MoveMouse(new(0, upward));
                Host.Step();
            }
            Host.Run(0.5f);
            pitches.Add(Pitch);
        }

        // Looking down over his head, then up the street from behind it, then down again.
        Assert.True(pitches is [> 45, < 0, > 45], string.Join(" ", pitches));
    }

    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(2, 0.5f, true)]
    [InlineData(3.5f, 0, true)]
    [InlineData(2, 1.5f, false)]
    [InlineData(-2, 0, false)]
    public void A_post_between_the_lens_and_the_hero_thins_out_and_one_beside_the_way_or_behind_him_does_not(
        float behind,
        float aside,
        bool screens
    )
    {
        Host.Run(0.5f);
        var lens = Camera.Main!;
        var back = (lens.Transform.Position - Hero.Body.Position).Flat.Normalized;
        var foot = Hero.Body.Position + back * behind + Vector3.Cross(Vector3.Up, back) * aside;

        // A lamp post's height and thickness.
        Assert.Equal(screens, lens.ScreensPost(foot, height: 7, radius: 0.24f));
    }

    [Theory]
    [InlineData(1.6f, 0, true)]
    [InlineData(1.6f, 4, false)]
    [InlineData(-3, 0, false)]
    public void A_car_right_behind_the_hero_brings_the_camera_in_front_of_it_and_one_out_of_the_way_leaves_it(
        float behind,
        float aside,
        bool inTheWay
    )
    {
        Host.Run(1);
        var lens = Camera.Main!.Transform;
        var (from, focus) = (lens.Position, Hero.Body.Position + Vector3.Up * 1.45f);
        var back = (from - Hero.Body.Position).Flat.Normalized;

        // A van's body, broadside on to the way from the hero back to the camera.
        var size = Tarvisk.Content.Cars.Van.Size;
        var car = new SceneObject("Van") { Layer = Layers.Index(Tarvisk.Content.Cars.CarLayer) };
        car.Add(new BoxCollider { Size = size, Center = Vector3.Up * (size.Y / 2) });
        car.Transform.SetPose(
            Hero.Body.Position + back * (behind + size.X / 2) + Vector3.Cross(Vector3.Up, back) * aside,
            Quaternion.LookRotation(Vector3.Cross(Vector3.Up, back))
        );
        Host.Run(1);

        var inCar =
            Quaternion.Inverse(car.Transform.Rotation) * (lens.Position - car.Transform.Position)
            - Vector3.Up * (size.Y / 2);
        Assert.False(
            MathF.Abs(inCar.X) < size.X / 2 && MathF.Abs(inCar.Y) < size.Y / 2 && MathF.Abs(inCar.Z) < size.Z / 2,
            $"the camera at {inCar} in the car's own space"
        );
        // Nothing of the car between the lens and the hero's shoulders.
        Assert.False(Physics.Linecast(lens.Position, focus, out _, LayerMask.Of(Tarvisk.Content.Cars.CarLayer)));
        if (!inTheWay)
            Assert.Equal(0, Vector3.Distance(from, lens.Position), 0.01f);

        // Driven off, the car leaves the camera where it was.
        car.Destroy();
        Host.Run(2);
        Assert.Equal(0, Vector3.Distance(from, lens.Position), 0.05f);
    }

    static float Pitch => MathF.Asin(Maths.Clamp(-View.Y, -1, 1)) * Maths.RadToDeg;

    [Fact]
    public void Slow_motion_that_ends_while_a_screen_has_stopped_time_leaves_it_stopped()
    {
        Host.Step();
        var slowing = SceneObject.Find<CamSlowMotionDelay>()!;
        slowing.StartSlowMotionDelay(0.3f);
        Host.Step(2);
        Assert.True(Time.Scale is > 0 and < 1);
        Time.Scale = 0;
        Host.Run(1);
        Assert.Equal(0, Time.Scale);

        Time.Scale = 1;
        slowing.StartSlowMotion(new() { duration = 0.3f, scaleCurve = Curve.Through((0, 0.2f), (1, 1)) });
        Host.Step(2);
        Time.Scale = 0;
        Host.Run(1);
        Assert.Equal(0, Time.Scale);
        Time.Scale = 1;
    }

    [Theory]
    [InlineData(CameraType.Battle)]
    [InlineData(CameraType.Air)]
    [InlineData(CameraType.WebSwing)]
    [InlineData(CameraType.None)]
    public void Leaving_the_side_view_brings_back_a_live_camera(CameraType kind)
    {
        Cameras.SetCamera(kind, false);
        var brain = SceneObject.Find<CameraBrain>()!;
        Host.Run(0.5f);
        var before = brain.Live;

        Cameras.EnableCamera2D(true);
        Host.Run(0.5f);
        var sideView = brain.Live;
        Assert.NotSame(before, sideView);
        Cameras.EnableCamera2D(false);
        Host.Run(0.5f);

        Assert.Same(before, brain.Live);
        Assert.True(brain.Live!.Owner.ActiveInHierarchy && brain.Live.Enabled);
    }

    static Vector3 View => Camera.Main!.Transform.Forward;
}
