/*
 * Checks how VSBulletMoveLogic moves and turns a bullet's transform towards a point 1 above the
 * given target. The transforms belong to real GameObjects, so a HeadlessHost is created with each
 * test instance and disposed after it.
 */
using System.Numerics;
using Engine;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer;

public sealed class BulletMoveLogicTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private static Transform At(Vector3 position) => new GameObject("Bullet") { Transform = { Position = position } }.Transform;

    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0.5f, 0f)]
    [InlineData(0f, 1f, 0f, 0f, 1f, 0f)]
    public void Move_to_heads_for_the_point_1_above_the_target_and_stays_once_there(float x, float y, float z, float endX, float endY, float endZ)
    {
        var trans = At(new Vector3(x, y, z));
        // Speed 5 over 0.1 gives a step of 0.5, so the first row climbs from 0 halfway to the
        // raised point.
        VSBulletMoveLogic.MoveTo(trans, Vector3.Zero, 5f, 0.1f);
        Assert.True(Vector3.Distance(new Vector3(endX, endY, endZ), trans.Position) < 1e-4f, trans.Position.ToString());
    }

    [Fact]
    public void Look_and_slerp_face_the_raised_target_and_keep_the_rotation_when_standing_on_it()
    {
        var trans = At(new Vector3(0, 1, -5));
        VSBulletMoveLogic.SlerpRotation(trans, Vector3.Zero, 0f);
        Assert.Equal(Quaternion.Identity, trans.Rotation);
        // The raised target (5, 1, -5) lies along +X from the bullet, hence a yaw of 90.
        VSBulletMoveLogic.LookRotation(trans, new Vector3(5, 0, -5));
        Assert.Equal(90f, trans.EulerAngles.Y, 2);
        var onTarget = At(new Vector3(0, 1, 0));
        // Here the direction has zero length, and the rotation must stay as it was.
        VSBulletMoveLogic.LookRotation(onTarget, Vector3.Zero);
        Assert.Equal(Quaternion.Identity, onTarget.Rotation);
    }
}
