/*
 * Builds the locomotive and its wagons as one fixture, so that a single controller can move the
 * whole train along the line towards an end marker.
 */
namespace Vorlaxe.Content;

/// <summary>The goods train that runs through the back of the rail yard without stopping.</summary>
static class GoodsTrain
{
    public const double LineDistance = 54;

    const int Wagons = 7;
    const double WagonLength = 11.8;

    /// <summary>
    /// Wagons trail behind the locomotive along negative z: the first is at -13.3, the seventh at
    /// -84.1. Wagons 1 and 4 are tank cars.
    /// </summary>
    static readonly Fixture Stock = new(() => Railway.Locomotive().Add(Shape.Many(Wagons, i =>
        (i % 3 == 1 ? Railway.TankCar() : Railway.Boxcar(i % 2 == 0 ? 0x7A4434 : 0x4E6258, i)).Move(0, 0, -1.5 - (i + 1) * WagonLength))))
    { Occlusion = 0 };

    public static void Build(Transform root)
    {
        var train = Stock.Dress(Field.Node("Train", root, (130, 0, LineDistance), yaw: -90));
        Glows.AddHalo(Field.Part("Headlamp", train, (0, 2.1, 7.2)), 6, 0xFFE0A0);
        train.Add(new SoundSource { Clip = AmbientSounds.Train });
        train.Add(new TrainController { LastPos = Field.Node("TrainEnd", root, (-260, 0, LineDistance)) });
    }
}
