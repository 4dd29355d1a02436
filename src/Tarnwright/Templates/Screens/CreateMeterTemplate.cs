/*
 * Builds the crafting meter's node tree and gives its parts to a CreateMeter component on the
 * root. The pictures, label and button are made first, then nested in the medallion, and last
 * assigned to the component's fields. The root stays active while its Meter child starts inactive,
 * so the meter can be shown through meterParent.
 */
namespace Tarnwright;

/// <summary>A medallion, clear of the player and the notices, in which the product takes shape.</summary>
public static class CreateMeterTemplate
{
    public static Node create()
    {
        var root = new Node("Create Meter", Anchor.Fill);
        Image sky = Theme.picture(Anchor.Fill, Sprite.Load("art/interface/Meter Sky"));
        Image ring = Theme.picture(Anchor.Fill, Sprite.Load("art/interface/Meter Ring"));
        Image outline = Theme.picture(Anchor.Inset(84));
        Image product = Theme.picture(Anchor.Inset(84));
        // product lies over the faint outline at the same inset of 84, so the two anchors must
        // stay equal for the pictures to coincide.
        ring.IsRadial = product.IsRadial = true;
        outline.Color = Palette.ink.WithAlpha(0.35f);
        Label label = Theme.lightText(Anchor.Center(360, 140).At(-370, 0), Theme.TITLE_SIZE).aligned(TextAlign.Right);
        // The click handler looks the component up through root when it runs, because CreateMeter
        // is only created and added in the return statement.
        Node cancel = Theme.button(
            "Cancel",
            Anchor.Bottom(280, Theme.BUTTON_HEIGHT).At(510, 140),
            () => root.Get<CreateMeter>().cancelCreateItem(),
            QORNColor.noButtonColor);

        var meter = new Node("Meter", Anchor.Fill)
        {
            new Node("Medallion", Anchor.Bottom(360, 360).At(0, 14))
            {
                sky.Node,
                outline.Node,
                product.Node,
                Theme.picture(Anchor.Fill, Sprite.Load("art/interface/Meter Frame")).Node,
                ring.Node,
                label.Node,
                ClockDialTemplate.create(Anchor.Center(150, 150).At(265, 0), out DayNightClock clock),
            },
            cancel,
        };
        return root.With(meter.Inactive()).With(new CreateMeter
        {
            background = sky,
            dayNightClock = clock,
            meterParent = meter,
            meterRadial = ring,
            label = label,
            icon = outline,
            iconRadial = product,
            cancelButton = cancel,
        });
    }
}
