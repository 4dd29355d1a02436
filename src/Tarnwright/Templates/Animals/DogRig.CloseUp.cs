namespace Tarnwright;

public sealed partial class DogRig
{
    const float LAYER_LIFT = 8;

    static readonly Color TOE = Color.FromRgb(0xB8947C);

    /// <summary>
    /// A finer dog, to be seen sitting and from the front only. Its parts are stacked like cut-outs from back to
    /// front, because this near a rough seam would show wherever two of them pass through each other.
    /// </summary>
    public static DogRig closeUp()
    {
        var dog = new DogRig(edge: 2.1f, detailEdge: 1, outline: 0.55f);
        dog.addToes();
        Leg nearHindLeg = dog.hindLegs[0], farHindLeg = dog.hindLegs[1];
        lift(dog.tail, layers: -2);
        lift(farHindLeg.upper, layers: -2);
        lift(farHindLeg.lower, layers: -2);
        lift(farHindLeg.foot, layers: 4);
        lift(nearHindLeg.upper, layers: 2);
        lift(nearHindLeg.lower, layers: -2);
        lift(nearHindLeg.foot, layers: 3);
        lift(dog.neck, layers: 0.8f, outlineLayers: -1);
        foreach (var leg in dog.forelegs)
        {
            lift(leg.upper, layers: 2.4f, outlineLayers: 2);
            lift(leg.lower, layers: 0.6f, outlineLayers: 0);
            lift(leg.foot, layers: 1, outlineLayers: 0.5f);
        }
        lift(dog.ruff, layers: 3, outlineLayers: 4.8f);
        lift(dog.kerchief, layers: 4.4f, outlineLayers: 6.2f);
        lift(dog.bib, layers: 3.6f, outlineLayers: 5.4f);
        lift(dog.head, layers: 7, outlineLayers: 8.8f);
        lift(dog.gullet, layers: 1);
        lift(dog.jaw, layers: 1.5f);
        lift(dog.tongue, layers: 0.9f);
        lift(dog.muzzle, layers: 3, outlineLayers: -1);
        lift(dog.ears[0], layers: 2);
        lift(dog.ears[1], layers: 2.5f);
        return dog;
    }

    void addToes()
    {
        Mesh crease = details.Tube(TOE, new(1.7f, 1.6f, 7, 0.2f), new(1.9f, 0, 8.2f, 0.3f), new(1.9f, -2, 7.8f, 0.3f));
        foreach (Leg leg in forelegs.Concat(hindLegs))
        {
            part(leg.foot, "Toes", Vector3.Zero, crease.Paired(), lift: 3, plain);
        }
    }

    /// <summary>Brings a part, and all that hangs from it, forward in the stack.</summary>
    static void lift(Node part, float layers, float? outlineLayers = null)
    {
        foreach (var renderer in part.FindAll<MeshRenderer>())
        {
            renderer.Lift += layers * LAYER_LIFT;
            renderer.OutlineLift += (outlineLayers ?? layers) * LAYER_LIFT;
        }
    }
}
