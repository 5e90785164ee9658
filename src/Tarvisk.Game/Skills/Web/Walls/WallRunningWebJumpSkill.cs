using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Skills;

public sealed class WallRunningWebJumpSkillModel : ActiveSkillModel
{
    /// <summary>Seconds that a line takes to fade once it has reached the edge.</summary>
    public float webLifetime;

    /// <summary>How far to its side each hand's line catches the edge.</summary>
    public float webHandleOffset;

    /// <summary>The speed that carries the hero in over the roof.</summary>
    public float pushToRoofForce;

    /// <summary>Only its clips are used.</summary>
    public required WebZipConfig zipConfig;

    /// <summary>Seconds to come upright, facing the roof.</summary>
    public float resetForwardDuration;

    /// <summary>The hero never rises slower than this on the way to the edge.</summary>
    public float minimalYSpeed;
    public float minimalHeightOverRoof;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<WallRunningWebJumpSkill>(unit, this);
}

/// <summary>Slings the hero up the last of a wall on two lines. Takes the point of the roof's edge and the wall's normal.</summary>
public sealed class WallRunningWebJumpSkill(
    IUnit unit,
    WallRunningWebJumpSkillModel model,
    IConfigProviderService configProviderService,
    IWebSpawner webSpawner,
    ICameraManager cameraManager
) : AbstractActiveSkill<WallRunningWebJumpSkillModel>(unit, model, configProviderService)
{
    readonly List<SceneObject> _webHandels = [];
    readonly ICoroutineContainer flight = new CoroutineContainer();
    Vector3 _roofEdge;
    Vector3 _roofWallNormal;

    bool IsReachRoofEdge => Body.Position.Y >= _roofEdge.Y;

    protected override void InitializeParameters(object[]? args) =>
        (_roofEdge, _roofWallNormal) = args is [Vector3 edge, Vector3 normal, ..]
            ? (edge, normal)
            : throw new ArgumentException("Wrong incoming arguments for skill " + GetType().Name);

    protected override void OnUse()
    {
        Body.UseOutOfStageLayer();
        Attributes.TryRemove(WallRunning);
        Attributes.TryApply(BlockAirControls);
        StartSkillSequence();
    }

    protected override void FinalizeSkill()
    {
        cameraManager.SetCamera(CameraType.Air, isInit: false);
        Unit.RestoreLayer();
        Attributes.TryRemove(WallRunning);
        Attributes.TryRemove(PlayingWebJumpAnimation);
        Attributes.TryRemove(BlockAirControls);
        _webHandels.ForEach(anchor => anchor.Destroy());
        _webHandels.Clear();
        flight.Stop();
        // Cut short, the hero would be left lying on the air as it lay on the wall.
        Body.Forward = -_roofWallNormal.Flat;
    }

    protected override Routine SkillSequence()
    {
        var clips = Data.zipConfig;
        ShootWeb(HumanBone.LeftHand);
        ShootWeb(HumanBone.RightHand);
        if (clips.hasShootAnimation)
            yield return Play(clips.webShootAniamtion);

        var direction = (GetTargetPosition() - Body.Position).Normalized;
        flight.Start(FlyTask());
        Unit.ApplyGravityUntil(() => flight.IsPlaying).Forget();
        if (clips.jumpAniamtion is { } takeOff)
            yield return Play(takeOff);
        Body.Transform.Rotation = Quaternion.LookRotation(direction, Body.Transform.Up);
        clips.PlayFlight(Animator);
        do yield return null;
        while (flight.IsPlaying);

        yield return JumpToRoof();
        SkillComplete();
    }

    Vector3 GetTargetPosition() => _roofEdge + _roofWallNormal * Body.Radius;

    Routine FlyTask()
    {
        Animator.SetAnimatorFloat(WebZipConfig.ZipStateParameter, 0);
        Body.Velocity = GetImpulseVelocity();
        while (!IsReachRoofEdge)
        {
            yield return null;
            Body.Velocity = Body.Velocity.WithY(MathF.Max(Body.Velocity.Y, Data.minimalYSpeed));
            Body.ApplyVelocity(Time.Delta);
        }
    }

    Vector3 GetImpulseVelocity()
    {
        var way = GetTargetPosition() - Body.Position;
        return way.Normalized * GetForceForReachHeight(way.Y + Data.minimalHeightOverRoof);
    }

    float GetForceForReachHeight(float height) =>
        MathF.Sqrt(2 * MathF.Max(height, 0) * Unit.Settings.GravityAcceleration);

    Routine JumpToRoof()
    {
        Body.Velocity -= _roofWallNormal * Data.pushToRoofForce;
        // From here the free fall flies the hero, with gravity of its own and the roof solid again.
        Unit.RestoreLayer();
        Attributes.TryApply(PlayingWebJumpAnimation);
        var (from, to) = (Body.Transform.Rotation, Quaternion.LookRotation(-_roofWallNormal.Flat));
        return CoroutineExtention.StartLerp(Data.resetForwardDuration, share =>
            Body.Transform.Rotation = Quaternion.Slerp(from, to, share)
        );
    }

    void ShootWeb(HumanBone bone)
    {
        var anchor = CreateWebHandle(bone);
        _webHandels.Add(anchor);
        var web = webSpawner.Spawn();
        web.Shoot(Animator.GetBone(bone), anchor.Transform);
        web.OnSpawnComplete += () => web.Destroy(Data.webLifetime);
    }

    SceneObject CreateWebHandle(HumanBone bone) =>
        new($"{GetType().Name}_WebHandle_{bone}") { Transform = { Position = GetWebHandlePosition(bone) } };

    /// <summary>Each hand catches the edge to its own side of the hero, who faces the wall.</summary>
    Vector3 GetWebHandlePosition(HumanBone bone)
    {
        var right = Quaternion.AngleAxis(-90, Vector3.Up) * _roofWallNormal * Data.webHandleOffset;
        return bone switch
        {
            HumanBone.RightHand => _roofEdge + right,
            HumanBone.LeftHand => _roofEdge - right,
            _ => _roofEdge,
        };
    }
}
