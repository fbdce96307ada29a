/*
 * Checks components that place objects relative to the camera, and the order that
 * MaterialRenderQueue gives to materials. The objects are set up inside Probe.Run, and the results
 * are read after the components have run.
 */
using Pekatu.Game.Presentation;
using Pekatu.Tests.Engine;

namespace Pekatu.Tests.Presentation;

public class LayoutTests
{
    [Fact]
    public void AdaptersPlaceTheirObjectsInTheCamerasView()
    {
        using var game = Probe.Run(() =>
        {
            new Node("Main Camera").At(0, 5, -45).With(new Camera { FieldOfView = 18 });
            new Node("corner").With(new alignment_left());
            new Node("edge").At(0, 0, 38).With(new AlinearHUD { Izquierda = false, Distancia = 0 });
            new Node("shifted").With(new proporcion_alineacioder());
        }).Step();

        // In viewport terms x and y run from 0 to 1, so this is a tenth in from two edges, 87.25
        // in front of the camera.
        Assert.True(Vector3.Distance(new(0.1f, 0.9f, 87.25f), InView("corner")) < 0.001f);
        Assert.Equal(1, InView("edge").X, tolerance: 0.001f);
        Assert.Equal(0.0515f, Scene.Get("shifted").Position.X, tolerance: 0.001f);

        static Vector3 InView(string name) => Camera.Main.Projection.WorldToViewport(Scene.Get(name).Position);
    }

    [Fact]
    public void EmptyEntriesTakeNoPlaceInTheRenderQueue()
    {
        Material first = new(), third = new();
        using var game = Probe.Run(() => new Node("queue").With(new MaterialRenderQueue { materialList = [first, null, third] }));

        // The null between them is skipped without using up 1001.
        Assert.Equal((1000, 1001), (first.Queue, third.Queue));
    }
}
