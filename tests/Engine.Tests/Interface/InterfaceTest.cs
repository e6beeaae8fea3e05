/*
 * Gives interface tests a canvas to hang pieces on and a way to compare where they land. Put steps
 * once after parenting, so a piece is laid out by the time a test reads its area.
 */
using Skirmish.Content;

namespace Skirmish.Engine.Tests.Interface;

/// <summary>A world of 1920 x 1080 with one canvas, so that a unit is a pixel.</summary>
public abstract class InterfaceTest : TestWorld
{
    protected InterfaceTest()
    {
        Screen.Size = new(1920, 1080);
        Root = new Entity("Canvas").Add<Canvas>().Entity;
    }

    protected Entity Root { get; }

    protected T Put<T>(T piece) where T : Component
    {
        piece.Under(Root);
        Step();
        return piece;
    }

    protected static void AssertCovers(Area expected, Component piece)
    {
        var actual = piece.Entity.Require<Element>().ScreenArea;
        // The errors of both corners are added and must together stay below 0.01.
        Assert.True(
            expected.Min.DistanceTo(actual.Min) + expected.Max.DistanceTo(actual.Max) < 0.01f,
            $"{expected} is not {actual}");
    }
}
