namespace Tarnwright;

/// <summary>Watches numbered spheres and reports each one that enters or leaves a camera's view.</summary>
public sealed class CullingGroup(Camera camera, int count, Action<int, bool> onStateChanged)
{
    /// <summary>Room for what sways, jumps or flickers.</summary>
    const float MARGIN = 50;

    readonly (Vector2 center, float radius, bool isVisible)[] spheres = new (Vector2, float, bool)[count];

    /// <summary>The view that the spheres were last tested against; none once a sphere has changed.</summary>
    Rect? testedView;

    public void setSphere(int index, Vector2 center, float radius)
    {
        spheres[index] = (center, radius, spheres[index].isVisible);
        testedView = null;
    }

    /// <summary>Reports the spheres whose state has changed. Costs nothing while the view and spheres rest.</summary>
    public void update()
    {
        if (testedView != camera.VisibleArea)
        {
            test(doReportAll: false);
        }
    }

    public void reportAll() => test(doReportAll: true);

    void test(bool doReportAll)
    {
        Rect view = camera.VisibleArea;
        testedView = view;
        Vector2 center = view.Center;
        Vector2 reach = view.Size / 2 + new Vector2(MARGIN);
        for (int i = 0; i < spheres.Length; i++)
        {
            ref var sphere = ref spheres[i];
            Vector2 gap = Vector2.Abs(sphere.center - center) - reach;
            bool isVisible = gap.X <= sphere.radius && gap.Y <= sphere.radius;
            if (doReportAll || isVisible != sphere.isVisible)
            {
                sphere.isVisible = isVisible;
                onStateChanged(i, isVisible);
            }
        }
    }
}
