/*
 * Checks which triangles the model builder leaves out because a solid hides them. Each test builds
 * the shapes alone and together and compares triangle counts: an equal sum means nothing was
 * dropped, a smaller one that something was. Closed convex solids hide what lies inside them on
 * the same bone, while open, hollow or notched shapes must hide nothing.
 */
using TokenHall.Content.Modelling;

namespace TokenHall.Tests.Content;

public sealed class ModelBuilderTests
{
    /// <summary>
    /// Both bones rest at the origin, so putting a shape on the second changes its bone but not its
    /// place.
    /// </summary>
    private static readonly Rig TwoBones = MakeRig();
    private static readonly Bone Second = new(1);

    public static TheoryData<string, Action<ModelBuilder>> Solids => new()
    {
        { "box", model => model.Box(default, (1, 1, 1), Color.White) },
        { "rounded box", model => model.RoundedBox(default, (1, 1, 1), Color.White, bevel: 0.1) },
        { "ball", model => model.Ball(default, 0.6, Color.White) },
        { "cylinder", model => model.Cylinder(default, 0.6, 1, Color.White) },
        { "turned, stretched and mirrored box", model =>
        {
            // The factor -1.2 mirrors the box, which reverses the winding of its triangles, and
            // the solid must still hide what it holds. Its centre moves by 0.1 and its nearest
            // face is 0.5 away from that, so at least 0.4 is left around the ball of radius 0.2.
            using (model.At((0.1, 0, 0), turnX: 30, turnY: 50))
            using (model.Stretched(-1.2f, 1, 1))
            {
                model.Box(default, (1, 1, 1), Color.White);
            }
        }
        },
    };

    [Theory]
    [MemberData(nameof(Solids))]
    public void WhatLiesWhollyInsideASolidOnItsBoneIsLeftOut(string name, Action<ModelBuilder> solid)
    {
        var alone = ModelBuilder.Build(solid, TwoBones);
        var inner = ModelBuilder.Build(model => model.Ball(default, 0.2, Color.Black), TwoBones).TriangleCount;

        var inside = ModelBuilder.Build(model =>
        {
            solid(model);
            model.Ball(default, 0.2, Color.Black);
        }, TwoBones);
        Assert.True(alone.TriangleCount == inside.TriangleCount, name);

        // Carried by another bone, which may move it out, it can be seen.
        var onAnotherBone = ModelBuilder.Build(model =>
        {
            solid(model);
            using (model.On(Second))
            {
                model.Ball(default, 0.2, Color.Black);
            }
        }, TwoBones);
        Assert.Equal(alone.TriangleCount + inner, onAnotherBone.TriangleCount);
    }

    [Fact]
    public void OfAPartThatPokesOutOnlyTheTrianglesWhollyInsideAreLeftOut()
    {
        // The ball reaches from 0.25 to 0.65 along X and so crosses the box's face at 0.5.
        var ball = ModelBuilder.Build(model => model.Ball((0.45, 0, 0), 0.2, Color.Black, sides: 16));
        var box = ModelBuilder.Build(model => model.Box(default, (1, 1, 1), Color.White));
        var both = ModelBuilder.Build(model =>
        {
            model.Box(default, (1, 1, 1), Color.White);
            model.Ball((0.45, 0, 0), 0.2, Color.Black, sides: 16);
        });

        var corners = ball.Vertices.ToArray();
        // One corner beyond the face is enough to keep a triangle. The limit is 0.499 so that
        // corners lying on the face count as outside despite rounding.
        var outside = Enumerable.Range(0, ball.TriangleCount).Count(triangle =>
            Enumerable.Range(0, 3).Any(corner => corners[ball.Indices[3 * triangle + corner]].Position.X > 0.499f));
        // Makes sure that the ball really has triangles of both sorts, or the sum below would
        // prove little.
        Assert.InRange(outside, 1, ball.TriangleCount - 1);
        Assert.Equal(box.TriangleCount + outside, both.TriangleCount);
    }

    [Fact]
    public void OpenAndHollowShapesHideNothing()
    {
        var inner = ModelBuilder.Build(model => model.Ball(default, 0.1, Color.Black)).TriangleCount;
        // The prism is closed, but the corner at (0, 0) cuts a notch into it. The ball at -0.5
        // does lie in its body and must be kept all the same.
        Action<ModelBuilder>[] hollow =
        [
            model => model.Ball(default, (0.6, 0.6, 0.6), Color.White, upTo: 90),
            model => model.Ring(default, 0.5, 0.3, Color.White),
            model => model.Prism(default, [(-1, -1), (1, -1), (0, 0), (1, 1), (-1, 1)], 2, Color.White),
        ];
        foreach (var shape in hollow)
        {
            var alone = ModelBuilder.Build(shape).TriangleCount;
            var both = ModelBuilder.Build(model =>
            {
                shape(model);
                model.Ball((-0.5, 0, 0), 0.1, Color.Black);
            });
            Assert.Equal(alone + inner, both.TriangleCount);
        }
    }

    private static Rig MakeRig()
    {
        var rig = new Rig();
        rig.Add(Vector3.Zero);
        rig.Add(Vector3.Zero);
        return rig;
    }
}
