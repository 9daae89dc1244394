/*
 * Lists the flyers that SineBobPatrol can be, each built by a small factory that fixes the course
 * and the world limits between which it turns. The factories all end in Along, and Turning and
 * Placed then change one flag by copying the record. The other part of the class reads the result:
 * the course picks the axis to compare and which way counts as forward, and the limits become the
 * defaults of leftLimit and rightLimit.
 */
namespace Tinfall.Game;

// A member is its way of flying, with the lower and the upper limit of its stretch of the world.
public sealed partial class SineBobPatrol
{
    /// <summary>
    /// The limits are places in the world, not offsets from where the flyer is put, so moving a
    /// flyer in its level means changing its row too. For example, sputnikbossmove spans 125.18 -
    /// 100.68 = 24.5 units, which takes about 4.9 seconds one way at the default moveSpeed of 5. A
    /// flyer that starts outside its stretch heads for it, provided its entity is turned to the
    /// course.
    /// </summary>
    public static readonly Family<Kind> Members = new()
    {
        ["dreadfly"] = Turning(-796.66, -782.54),
        ["dreadfly2"] = Turning(-745.62, -732.31),
        ["dreadfly3"] = Turning(-689.26, -674.11),
        ["dreadfly4"] = Turning(-645.27, -623.69),
        ["dreadfly5"] = Turning(-671.82, -660.42),
        ["dreadfly6"] = Turning(-687.6, -667.64),
        ["dreadfly7"] = Turning(-746.54, -729.24),
        ["dreadfly8"] = Turning(-581.74, -562.88),
        ["dreadfly9"] = Turning(-591.9, -568.34),
        ["dreadfly10"] = Turning(-530.3, -517.71),
        ["dreadfly11"] = Turning(-482.99, -466.8),
        ["dreadfly12"] = Turning(-436.51, -413.66),
        ["dreadfly13"] = Turning(-387.63, -368.76),
        ["dreadfly14"] = Turning(-362.69, -339.85),
        ["dreadfly15"] = Turning(-308.6, -285.82),
        ["dreadfly16"] = Turning(-219.19, -195.08),
        ["dreadfly17"] = Turning(-117, -98.31),
        ["dreadfly18"] = Turning(-284.71, -262.48),
        ["dreadfly19"] = Turning(-648.92, -632.33),
        ["dreadfly20"] = Turning(-778.96, -752.3),

        ["electricmove"] = Turning(-604.39, -596.54),
        ["electricmove2"] = Turning(-613.96, -605.95),
        ["electricmove3"] = Turning(-632.87, -615.18),
        ["electricmove4"] = Turning(-706.8, -688.66),

        ["BirdFlay"] = Turning(544.76, 563.96),
        ["BirdFlay2"] = Turning(478.05, 498.67),
        ["BirdFlay3"] = Turning(543.29, 569.53),
        ["BirdFlay4"] = Turning(366.61, 380.22),
        ["BirdFlay5"] = Turning(387.84, 412.69),
        ["BirdFlay6"] = Turning(508.71, 543.99),

        ["strikeMove"] = Rightward(75.44, 81.68),
        ["strikeMove2"] = Rightward(75.44, 81.64),
        ["strikeMove3"] = Rightward(119.39, 125.58),
        ["strikeMove4"] = Rightward(119.39, 125.58),
        ["strikeMove5"] = Rightward(90.4, 96.6),
        ["strikeMove6"] = Rightward(98.97, 105.24),
        ["strikeMove7"] = Rightward(144.32, 150.55),
        ["strikeMove8"] = Placed(Vector2.UnitX),
        ["strikeMovegorizont"] = Placed(Vector2.UnitY),
        ["moveStrikey"] = Placed(Vector2.UnitY),

        ["lightballmove"] = Turning(58.12, 69.17),
        ["lightballmove2"] = Turning(-149.85, -132.08),
        ["lightballmove3"] = Turning(-155.92, -141.88),
        ["lightballmove4"] = Turning(-213.55, -195.08),
        ["lightballmove5"] = Turning(-231.52, -221.7),
        ["lightballmove6"] = Turning(-272.69, -263.11),
        ["lightballmove7"] = Turning(-332.98, -321.76),
        ["lightballmove8"] = Turning(-380.02, -361.05),
        ["lightballmove9"] = Turning(-292.8, -281.69),
        ["lightballmove10"] = Turning(-408.24, -395.91),
        ["lightballmove11"] = Turning(-437.49, -424.31),
        ["lightballmove12"] = Turning(-463.2, -448.46),

        ["BabyTypeFlay"] = Turning(10.1, 25.5),
        ["BabyTypeFlay2"] = Turning(-9.59, -4.2),
        ["BabyTypeFlay3"] = Turning(54.13, 61.89),
        ["BabyTypeFlay4"] = Turning(66.58, 76.27),
        ["BabyTypeFlay5"] = Turning(-3.34, 5.88),
        ["BabyTypeFlay6"] = Turning(19.38, 42.27),

        ["flayballmove"] = Rightward(106.77, 115.98),
        ["flayballmove1"] = Leftward(144.85, 154.13),
        ["flayballmove2"] = Turning(-80.86, -70.75),
        ["flayballmove3"] = Turning(-110.26, -101.33),
        ["flayballmove4"] = Turning(-121.18, -111.06),
        ["flayballmove5"] = Turning(-85.53, -73.38),
        ["flayballmove6"] = Turning(-103.6, -92.16),
        ["flayballmove7"] = Rightward(77.76, 86.72),
        ["flayballmo7"] = Leftward(77.2, 86.5),
        ["flayballmove8"] = Downward(44.53, 53.648),
        ["flayballmove9"] = Upward(44.94, 53.69),
        ["flayballmove10"] = Upward(43.09, 51.91),
        ["flayballmove11"] = Downward(42.82, 51.8),
        ["flayballmove12"] = Leftward(106.71, 115.61),
        ["flayballmove13"] = Leftward(130.93, 139.99),
        ["flayballmove14"] = Rightward(131.42, 140.42),
        ["flayballmove15"] = Rightward(145.19, 154.1),
        ["flayballmovex1"] = Rightward(121.77, 130.52),
        ["flayballmovex2"] = Leftward(121.57, 130.29),
        ["flayballmovex3"] = Rightward(106.58, 115.39),
        ["flayballmovex4"] = Leftward(106.44, 115.37),
        ["flayballmovexc"] = Leftward(156.27, 165.24),
        ["flayballmovexc2"] = Rightward(156.64, 165.22),
        ["flayballmovexc3"] = Leftward(120.33, 128.93),
        ["flayballmovexc4"] = Rightward(120.65, 129.16),

        ["flayspike"] = Upward(25.45, 34.29),
        ["flayspike2"] = Downward(24.9, 33.92),
        ["flayspike3"] = Upward(25.26, 34.13),
        ["flayspike4"] = Downward(24.7, 33.46),
        ["flayspike4_7"] = Upward(1.67, 10.73),
        ["flayspike4_72"] = Downward(1.279999, 10.27),

        // The sputnik's weave, and another of its shape.
        ["sputnikbossmove"] = Turning(100.68, 125.18),
        ["Spiritbossmove"] = Turning(101.65, 125.57),
    };

    /// <summary>Flies along x and faces the way it goes. All the others keep their picture as it was placed.</summary>
    private static Kind Turning(double lower, double upper) => Rightward(lower, upper) with { Flips = true };

    /// <summary>
    /// Forward raises x: below the lower limit facingRight becomes true, and above the upper one
    /// false.
    /// </summary>
    private static Kind Rightward(double lower, double upper) => Along(Vector2.UnitX, lower, upper);

    /// <summary>
    /// Forward lowers x, so the tests swap their results. flayballmove1 sets out to the left, and
    /// below 144.85 facingRight becomes false, which sends it back right until it passes 154.13.
    /// Negating UnitX leaves a Y of negative zero, which still equals 0, so IsVertical stays false.
    /// </summary>
    private static Kind Leftward(double lower, double upper) => Along(-Vector2.UnitX, lower, upper);

    /// <summary>
    /// The limits are heights here, since a course with a Y other than 0 makes the patrol compare
    /// pos.Y. The entity's right points up, so the bob, which follows the entity's up, swings
    /// sideways.
    /// </summary>
    private static Kind Upward(double lower, double upper) => Along(Vector2.UnitY, lower, upper);

    /// <summary>
    /// Sets out downwards: flayspike2 turns back up once below 24.9, and down again once above
    /// 33.92.
    /// </summary>
    private static Kind Downward(double lower, double upper) => Along(-Vector2.UnitY, lower, upper);

    /// <summary>
    /// The two numbers are only defaults, read as x or as y according to the course. With IsFixed
    /// false, OnSetUp accepts other limits from content without logging an error.
    /// </summary>
    private static Kind Placed(Vector2 course) => Along(course, 144.31, 150.55) with { IsFixed = false };

    /// <summary>
    /// Lower must be the smaller number, because the patrol tests it first and tries the upper
    /// limit only if that test fails. The casts let the table use plain decimals, and OnSetUp
    /// compares the limits in force with these rounded floats exactly, so content that repeats a
    /// fixed limit must give the same float.
    /// </summary>
    private static Kind Along(Vector2 course, double lower, double upper) =>
        new(course, (float)lower, (float)upper, Flips: false);
}
