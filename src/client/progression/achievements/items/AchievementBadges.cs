/*
 * Paints the badges and keeps them by achievement id. Of is the way in: it returns a badge from
 * the dictionary, or paints a topic's medal on first request and stores it there. OnPlaque,
 * OnBurst, Diploma and Medal each paint a frame through Draw, and the first three then run the
 * emblem painter they were given, so the emblem lies on top. Buzzer, Glove and Bolt are the emblem
 * parts that several badges share.
 */
using static Pelko.Palette;

namespace Pelko;

/// <summary>The badge of each achievement. Its category gives the frame, and its feat the emblem.</summary>
static class AchievementBadges
{
    /// <summary>
    /// Must stay above byId: static fields are set in the order they are written, and a painter
    /// that runs while the dictionary is being built would otherwise read these tones before they
    /// have a value.
    /// </summary>
    static readonly Tone Jade = new(0xB8FFE2, 0x3ED6A6, 0x14877A), Crystal = new(0xFFFFFF, 0xB0ECFF, 0x5E9BE0);

    static readonly Dictionary<string, Sprite> byId = new()
    {
        ["1"] = OnPlaque(Tone.Grape, pen => Buzzer(pen, Tone.Gold, () => pen.Stamp(Icons.Check, 0, -14, 0.5f))),
        ["14"] = OnPlaque(Tone.Grape, pen => Buzzer(pen, Jade, () => pen.Title("5/5", 0, -13, 30))),
        ["15"] = OnPlaque(Tone.Mango, pen => Buzzer(pen, Tone.Lime, () => pen.Title("1", 0, -14, 44))),
        ["16"] = OnPlaque(Tone.Aqua, pen => Buzzer(pen, Tone.Cherry, () => Bolt(pen, 0, -22, 0.8f))),
        ["17"] = OnPlaque(Tone.Pink, pen => Buzzer(pen, Crystal, () => pen.Title("2", 0, -14, 44))),
        ["18"] = OnPlaque(Tone.Lime, pen =>
        {
            pen.Move(-33, 22, () => Buzzer(pen, Tone.Aqua), 0.55f);
            pen.Move(33, 22, () => Buzzer(pen, Tone.Pink), 0.55f);
            pen.Stamp(Icons.Clock, 0, -28, 0.6f);
        }),
        ["19"] = OnPlaque(Tone.Cherry, pen => Buzzer(pen, Tone.Grape, () => pen.Stamp(Icons.Person, 0, -22, 0.62f))),
        ["20"] = OnPlaque(Tone.Aqua, pen => Buzzer(pen, Tone.Mango, () =>
        {
            pen.Mirrored(() => pen.Stamp(Icons.Person, 32, -14, 0.42f));
            pen.Stamp(Icons.Person, 0, -20, 0.55f);
        })),
        ["5"] = Diploma(Tone.Lime, pen =>
        {
            pen.Stamp(Icons.LevelSeal, 0, 0, 0.8f);
            pen.Move(0, 0, () => pen.IconStroke("M0 26V-24M-22-4L0-26L22-4", 14), 0.62f);
        }),
        ["3"] = Diploma(Tone.Aqua, pen => pen.Stamp(Icons.MasterToken, 0, 0, 0.74f)),
        ["4"] = Diploma(Tone.Pink, pen => pen.Stamp(Icons.AllStarToken, 0, 0, 0.74f)),
        ["2"] = OnBurst(Tone.Grape, pen =>
        {
            pen.Mirrored(() => pen.Move(42, 14, () => Glove(pen, Tone.Cherry), 0.56f, 28));
            pen.Stamp(Icons.Trophy, 0, -8, 0.9f);
        }),
        ["6"] = OnBurst(Tone.Gold, pen =>
        {
            pen.Move(0, -4, () => Glove(pen, Tone.Cherry), 1.1f, 14);
            // Turned by the same 14 as the glove, so the letters follow its tilt.
            pen.Move(2, -18, () => pen.Title("KO", 0, 0, 34), turn: 14);
        }),
        ["7"] = OnBurst(Tone.Pink, pen =>
        {
            pen.Move(-8, 0, () => Glove(pen, Tone.Aqua), 1.05f, -14);
            Bolt(pen, 36, -14, 1);
        }),
        ["8"] = OnBurst(Tone.Aqua, pen =>
        {
            pen.Move(0, -2, () => Glove(pen, Tone.Gold), 1.1f);
            pen.Inked(Shape.Svg("M0 2C-30-16-14-40 0-27C14-40 30-16 0 2Z"), Tone.Cherry.Face(-36, 0), 4);
        }),
        ["9"] = OnBurst(Tone.Lime, pen =>
        {
            pen.Move(-31, 6, () => Glove(pen, Tone.Cherry), 0.76f, 38);
            // The negative stretch flips this glove, so that the pair mirror each other, with
            // opposite turns.
            pen.Move(31, 6, () => Glove(pen, Tone.Aqua), 0.76f, -38, stretchX: -1);
            pen.Stamp(Icons.Star, 0, -42, 0.46f);
        }),
    };

    /// <summary>
    /// An id without a painted badge is taken for a topic: the entry with Ref Art looks for the
    /// topic whose StringID is "Art". That topic must exist in TopicManager by then, and a new
    /// entry that is not a topic needs its own line in byId.
    /// </summary>
    public static Sprite Of(AchievementData entry) =>
        byId.GetValueOrDefault(entry.ID)
            ?? (byId[entry.ID] = Medal(TopicManager.GetTopics().Find(topic => topic.StringID == entry.Ref.ToString())));

    /// <summary>
    /// Moves the origin to the middle of the 180 by 180 canvas, so the frames and emblems can be
    /// written as offsets around 0, 0.
    /// </summary>
    static Sprite Draw(Action<Pen> paint) => Sprite.Painted(180, 180, pen => pen.Move(90, 90, () => paint(pen)), bleed: 8);

    static Sprite Medal(TopicData topic) => Draw(pen =>
    {
        pen.Inked(Shape.Oval(0, 0, 80), Tone.Gold.Solid(-80, 100));
        Ground(pen, Shape.Oval(0, 0, 64), topic.Tone!);
        // Twelve lamps, one each 30 degrees, at radius 73 to sit on the gold ring left between the
        // ground's 64 and the rim's 80.
        for (int angle = 0; angle < 360; angle += 30) pen.Lamp(Geometry.OnCircle(angle).XY * 73, 3, lit: false);
        pen.Stamp(topic.Icon!, 0, -4);
    });

    static Sprite OnPlaque(Tone tone, Action<Pen> emblem) => Draw(pen =>
    {
        pen.Inked(Shape.Box(-78, -78, 156, 156, 44), Tone.Paper.Solid(-80, 90));
        // Eleven units smaller on each side than the paper box, which leaves the pale border
        // showing.
        Ground(pen, Shape.Box(-67, -67, 134, 134, 34), tone);
        pen.Move(0, -2, () => emblem(pen));
    });

    static Sprite OnBurst(Tone tone, Action<Pen> emblem) => Draw(pen =>
    {
        pen.Inked(Shape.Star(0, 0, 84, 68, 12), tone.Solid(-80, 100), 6, 2);
        pen.Rays(0, 0, 70, 12, White.WithAlpha(0.6f));
        emblem(pen);
    });

    static Sprite Diploma(Tone tone, Action<Pen> seal) => Draw(pen =>
    {
        pen.Inked(Shape.Box(-66, -66, 132, 132, 6), Brush.Vertical(-66, 66, White, Sand));
        pen.Line(Shape.Svg("M-44-42H44M-30-29H30"), Toffee.WithAlpha(0.6f), 6);
        // The two rolls cover the sheet's ends: the sheet runs from -66 to 66, and the rolls from
        // -82 to -60 and from 56 to 78.
        foreach (int y in (int[])[-82, 56]) pen.Inked(Shape.Box(-78, y, 156, 22, 11), tone.Solid(y, y + 24), 5);
        pen.Mirrored(() => pen.Inked(Shape.Svg("M6 10L26 0L56 40L38 40L32 56Z"), tone.Face(0, 56), 4));
        pen.Move(0, 14, () => seal(pen));
    });

    static void Ground(Pen pen, Shape shape, Tone tone)
    {
        pen.Inked(shape, Brush.Radial(0, -10, 90, tone.Light, tone.Base, tone.Lip), 3);
        // The rays reach further than the shape, so the clip keeps them off the frame around it.
        pen.Clip(shape, () => pen.Rays(0, 0, 100, 12, White.WithAlpha(0.35f)));
    }

    /// <summary>
    /// The mark is drawn last, over the dome and its highlight, in the buzzer's own coordinates.
    /// Without one the dome stays bare, as for the small pair of badge 18.
    /// </summary>
    static void Buzzer(Pen pen, Tone tone, Action? mark = null)
    {
        pen.Inked(Shape.Svg("M-56 20V30A56 20 0 0 0 56 30V20A56 20 0 0 0-56 20Z"), Tone.Gold.Lip, 5);
        pen.Fill(Shape.Oval(0, 20, 56, 20), Tone.Gold.Face(0, 40));
        pen.Inked(Shape.Svg("M-43 14V-2C-43-54 43-54 43-2V14A43 15 0 0 1-43 14Z"),
            Brush.Radial(-14, -26, 76, tone.Light, tone.Base, tone.Lip), 5);
        pen.Line(Shape.Svg("M-34-10Q-31-26-18-32"), White, 5);
        mark?.Invoke();
    }

    /// <summary>
    /// The cuff comes first so that the fist overlaps its upper edge, and the thumb then lies over
    /// the fist.
    /// </summary>
    static void Glove(Pen pen, Tone tone)
    {
        pen.Inked(Shape.Box(-24, 22, 50, 26, 8), Tone.Paper.Solid(22, 54), 5);
        pen.Inked(Shape.Svg("M-22 24C-38 4-40-50 2-50C44-50 42 4 25 24Z"), Brush.Radial(-10, -30, 72, tone.Light, tone.Base, tone.Lip), 5);
        pen.Inked(Shape.Svg("M-18 23C-42 20-52-8-38-12C-28-14-24-4-14 6Z"), tone.Solid(-24, 34), 4);
        pen.Line(Shape.Svg("M-19-29Q-14-39-2-41"), White, 5);
    }

    static void Bolt(Pen pen, float x, float y, float scale) =>
        pen.Move(x, y, () => pen.Inked(Shape.Svg("M10-40L-22 6H-4L-10 40L22-8H4Z"), Tone.Gold.Face(-30, 40), 5, 2), scale);
}
