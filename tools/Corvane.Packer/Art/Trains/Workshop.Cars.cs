/*
 * Paints the cars that follow a locomotive, on the overhead sheet with the centre line at y = 0.
 * TrainArt passes Car as the build action of a DrawAbove call, and Car picks one painter by kind.
 * The freight painters start from OpenWagon or a flat deck, and the passenger ones from
 * PassengerBody, before adding what sets them apart. The bodies run from x = 7 to 201, so parts
 * are spaced evenly about x = 104.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Trains;

/// <summary>Cars, which are only ever seen from above.</summary>
sealed partial class Workshop
{
    public void Car(CarKind kind)
    {
        // OpenWagon is called as an argument, so the wagon is already painted when the heap is
        // laid in the hold it returns. A kind without a case of its own falls through to the
        // express car.
        Action build = kind switch
        {
            CarKind.Coal => () => Cargo.CoalHeap(above, OpenWagon()),
            CarKind.Treasure => () => Cargo.CoinHeap(above, OpenWagon()),
            CarKind.Logs => LogWagon,
            CarKind.Barrels => BarrelWagon,
            CarKind.Coach => Coach,
            CarKind.Dome => DomeCar,
            CarKind.Tanker => Tanker,
            CarKind.Containers => ContainerWagon,
            CarKind.Commuter => CommuterCar,
            _ => ExpressCar,
        };
        build();
    }

    /// <summary>Returns the hold.</summary>
    Shape OpenWagon()
    {
        var hold = Box(24, 184, -22, 22, 6);
        above.Solid(Box(7, 201, -40, 40, 8), Body, AboveBold);
        Repeat(44, 164, 60, x => above.Flat(Shape.Rect(x - 3, -41, 6, 82, 2), Accent, AboveFine * 0.7f));
        above.Flat(hold, Shaded(Palette.Wood, 0.4f), AboveFine);
        return hold;
    }

    void LogWagon()
    {
        OpenWagon();
        // The middle log comes last because it overlaps both outer ones and has to lie on top of
        // them.
        foreach (var (y, shift) in new[] { (-17, 0), (17, 4), (0, -5) })
            Lying(above, Shape.Rect(22 + shift, y - 10, 164, 20, 7), Cargo.Timber, AboveFine);
        Repeat(58, 150, 92, x => above.Rod(Shape.Line(x, -34, x, 34), Palette.Steel, 4, 2));
    }

    void BarrelWagon()
    {
        OpenWagon();
        // The lids stand at x = 44, 84, 124 and 164, whose remainders by 80 are 44, 4, 44 and 4,
        // so they shift to -4 and 4 in turn.
        Repeat(44, 164, 40, x => Cargo.CaskLid(above, x, x % 80 < 40 ? 4 : -4, 20));
    }

    void Tanker()
    {
        above.Solid(Box(7, 201, -34, 34, 5), Palette.Iron, AboveBold);
        Lying(above, Box(12, 196, -39, 39, 30), Body, AboveBold);
        Repeat(52, 156, 104, x => Lying(above, Shape.Rect(x - 7, -39, 14, 78, 2), Accent, AboveFine));
        above.Solid(Box(68, 140, -9, 9, 3), Palette.Steel, AboveFine);
        KnobAbove(Middle, 19, Trim);
        KnobAbove(Middle, 8, Roof);
    }

    void ContainerWagon()
    {
        above.Solid(Box(7, 201, -34, 34, 5), Palette.Iron, AboveBold);
        foreach (var (left, right, paint) in new[] { (13f, 71f, Accent), (77f, 195f, Body) })
        {
            above.Solid(Box(left, right, -39, 39, 4), paint, AboveBold);
            // Each rib is a dark line with a light one 3.4 to its right, which reads as a ridge.
            // The short container has ribs at 24, 36, 48 and 60.
            Repeat(left + 11, right - 8, 12, x =>
            {
                above.Stroke(Shape.Line(x, -29, x, 29), Shaded(paint, 0.35f), 3.4f);
                above.Stroke(Shape.Line(x + 3.4f, -29, x + 3.4f, 29), paint.Lighter(0.4f), 2);
            });
        }
    }

    void PassengerBody(float corner, float windowPitch)
    {
        Lying(above, Box(7, 201, -40, 40, corner), Body, AboveBold);
        foreach (float y in new[] { -31f, 31f })
        {
            above.Stroke(Shape.Line(20, y * 0.72f, 188, y * 0.72f), Accent, 5);
            // Windows are centred from x = 32 to 176, a span of 144. The pitch has to divide that
            // evenly to keep the row balanced: 24 gives seven windows, 36 five and 48 four.
            Repeat(32, 176, windowPitch, x =>
                above.Flat(Shape.Rect(x - windowPitch * 0.34f, y - 4, windowPitch * 0.68f, 8, 3), Palette.Glass, 2));
        }
    }

    void Coach()
    {
        PassengerBody(9, 24);
        Lying(above, Box(22, 186, -15, 15, 8), Roof, AboveFine);
        Repeat(44, 164, 40, x => KnobAbove(x, 7, Trim));
    }

    void DomeCar()
    {
        PassengerBody(22, 36);
        Lying(above, Box(48, 160, -21, 21, 20), Colour.Rgb(0x7FC2EE), AboveFine);
        Repeat(74, 134, 20, x => above.Rod(Shape.Line(x, -19, x, 19), Trim, 3, 1));
        Repeat(30, 178, 148, x => KnobAbove(x, 6, Trim));
    }

    void CommuterCar()
    {
        PassengerBody(11, 28.8f);
        // The zero is a roof height, which moves just the side view of a pod or a fan and has no
        // effect on the view from above.
        Pod(26, 72, 0);
        Pod(136, 182, 0);
        Fans(0, Middle);
    }

    void ExpressCar()
    {
        PassengerBody(17, 48);
        Lying(above, Box(34, 174, -12, 12, 12), Tinted.Lighter(0.15f), AboveFine);
        Repeat(66, 138, 36, x => above.Stroke(Shape.Line(x - 4, -7, x + 5, 0, x - 4, 7), Trim, 4));
    }
}
