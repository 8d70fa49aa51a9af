/*
 * Draws one mood of one face as vector shapes, each painted over the ones before it, so the order
 * of calls decides what covers what. Paint moves the origin to the middle of the eye line, paints
 * the two mirrored halves, then the mouth, the mark and, when embarrassed, a drop of sweat. The
 * mood is looked at first; the style's own eyes and smile show mainly in the calm moods.
 * Coordinates grow rightward and downward, so a negative y is higher up.
 */
using static Pelko.FaceStyle;
using static Tavrin.Engine.Shape;

namespace Pelko;

/// <summary>Paints the decal that is projected onto the front of a skull. It is translucent, so it suits every skin.</summary>
sealed class FacePainter(Pen pen, FaceStyle style, Color iris, FaceMood mood)
{
    /// <summary>
    /// The square that all coordinates here are written for. FaceSet scales it to its own size: 384
    /// / 512 = 0.75.
    /// </summary>
    public const float Side = 512;

    static readonly Color Line = 0x2B1030, Tear = 0x7FDDFF, Tongue = 0xFF7189, Blush = 0xFF4F6E, Warm = 0xB03A30, Brow = 0x3D1A2A;

    public void Paint() => pen.Move(Side / 2, 292, () =>
    {
        pen.Fill(Oval(0, -186, 220, 90), Warm.WithAlpha(0.26f), blur: 12);
        // The stretch of -1 mirrors one half, so a half is written once with +x pointing away from
        // the nose. The side is passed on for details that must differ or must not be mirrored.
        foreach (int side in Geometry.Sides) pen.Move(side * 100, 0, () => PaintHalf(side), stretchX: side);
        pen.Fill(Oval(0, 46, 13, 8), Warm.WithAlpha(0.4f));
        pen.Move(0, 86, PaintMouth);
        PaintMark();
        if (mood == FaceMood.Embarrassed) pen.Move(178, -30, PaintSweat);
    });

    void PaintHalf(int side)
    {
        bool isShy = mood == FaceMood.Embarrassed;
        pen.Fill(Oval(46, 70, isShy ? 54 : 38, isShy ? 32 : 22), Blush.WithAlpha(isShy ? 0.8f : 0.42f), blur: 8);
        if (isShy) pen.Line(Svg("M24 62l-7 18M46 62l-7 18M68 62l-7 18"), 0xC21F4A, 5);
        PaintEye(side);
        // The paths start at the inner end. Determined runs from y -52 to -84, so the brow dips
        // toward the nose; Sad runs from -88 to -68 and lifts there. The smirk case comes after
        // the moods, so it lowers one brow only when no mood has claimed it.
        string brow = mood switch
        {
            FaceMood.Determined => "M-40-52Q0-76 38-84",
            FaceMood.Sad or FaceMood.Cry or FaceMood.Embarrassed => "M-30-88Q-2-70 34-68",
            FaceMood.Dizzy or FaceMood.KO => side < 0 ? "M-26-88Q2-92 30-74" : "M-26-76Q2-68 30-72",
            _ when style.Smile == SmileShape.Smirk && side < 0 => "M-28-70Q2-76 32-72",
            _ => "M-26-80Q2-94 30-80",
        };
        pen.Line(Svg(brow), Brow, style.HasLashes ? 10 : 15);
    }

    void PaintEye(int side)
    {
        switch (mood)
        {
            case FaceMood.Happy:
                // The lid arches upward here and sags downward for Blink, which is what tells a
                // laugh from a blink.
                PaintShutEye("M-38 16Q0-48 40 16", "M32 2l22-10");
                break;
            case FaceMood.Blink:
                PaintShutEye("M-42 8Q0 36 44 6", "M38 10l20-12");
                break;
            case FaceMood.Cry:
                // The stream goes first so that the lid line covers its upper end.
                pen.Fill(Svg("M-16 4H34Q50 70 38 150H-2Q4 70-16 4Z"), Brush.Vertical(0, 150, 0xC9F4FF, 0x45BDFF));
                pen.Line(Svg("M20 34Q27 64 24 92"), Palette.White, 7);
                pen.Line(Svg("M38-30L-34-2L42 10"), Line, 17);
                break;
            case FaceMood.Dizzy:
                pen.Fill(Oval(0, 0, 52), Palette.White);
                // A spiral of 70 points, 12 degrees apart: 69 steps make 828 degrees, or 2.3
                // turns, and the radius grows to about 50, just inside the white of 52.
                pen.Line(Polygon(Enumerable.Range(0, 70).Select(i => Geometry.OnCircle(i * 12).XY * i * 0.72f), closed: false), Line, 10);
                break;
            case FaceMood.KO:
                pen.Line(Svg("M-32-30L32 32M32-30L-32 32"), Line, 19);
                break;
            default:
                PaintOpenEye(side);
                break;
        }
    }

    void PaintShutEye(string lid, string lash)
    {
        pen.Line(Svg(lid), Line, 17);
        if (style.HasLashes) pen.Line(Svg(lash), Line, 11);
    }

    void PaintOpenEye(int side)
    {
        // Determined and Sad set the lid whatever the eye shape. Sleepy and Winged count only in
        // the Default mood, so an embarrassed face has wide open eyes.
        string? lid = (mood, style.Eyes) switch
        {
            (FaceMood.Determined, _) => "M-62-22L62-56",
            (FaceMood.Sad, _) => "M-62-56L62-20",
            (FaceMood.Default, EyeShape.Sleepy) => "M-62-24Q0-42 62-26",
            (FaceMood.Default, EyeShape.Winged) => "M-62-18Q-20-62 62-42",
            _ => null,
        };
        bool isBead = style.Eyes == EyeShape.Beads;
        // Adding H99V99H-99Z to the lid line closes it into the area below the lid, so whatever
        // lies above is cut off. Without a lid the clip is a square larger than the eye.
        pen.Clip(Svg(lid is null ? "M-99-99H99V99H-99Z" : lid + "H99V99H-99Z"), () =>
        {
            if (isBead) pen.Move(-4, 4, () => PaintIris(side), 0.88f);
            else PaintEyeball(side);
        });
        // Drawn after the eye so that it covers the cut edge, and clipped to an oval a little
        // larger than the eye so that its ends do not run onto the skin.
        if (lid is not null && !isBead) pen.Clip(Oval(1, -6, 60, 64), () => pen.Line(Svg(lid), Line, 13));
        if (style.HasLashes) pen.Move(0, lid is null ? 0 : 8, () => pen.Fat(Svg("M38-42Q56-42 68-54Q66-32 50-22Z"), Line, 2.5f));
        if (mood == FaceMood.Sad) pen.Line(Svg("M-30 48Q0 64 36 44"), Tear, 11);
    }

    void PaintEyeball(int side)
    {
        var white = Oval(0, 0, 51, 56);
        bool looksAway = mood == FaceMood.Embarrassed;
        // Sits higher than the white painted over it, so the rim is 11 units thick at the top and
        // vanishes at the bottom, like an upper lash line.
        pen.Fill(Oval(1, -7, 57, 60), Line);
        pen.Fill(white, Brush.Vertical(-57, 0, 0xD9D2F2, Palette.White));
        // Multiplying by side undoes the mirroring: both irises move 15 units the same way and the
        // eyes glance aside. The plain -7 stays mirrored and brings both slightly toward the nose.
        pen.Clip(white, () => pen.Move(looksAway ? -15 * side : -7, -1, () => PaintIris(side), looksAway ? 0.82f : 1.09f));
    }

    void PaintIris(int side)
    {
        pen.Fill(Oval(0, 0, 41, 51), Line);
        pen.Fill(Oval(0, 1, 36, 46), Brush.Vertical(-30, 46, Line, iris, Color.Lerp(iris, Palette.White, 0.45f)));
        // For beads the pupil ends at y 28 while the iris reaches 47, which leaves a coloured
        // crescent below.
        pen.Fill(style.Eyes == EyeShape.Beads ? Oval(0, -10, 37, 38) : Oval(0, -3, 22, 28), Line);
        // Side cancels the mirroring here too, so both eyes catch the light from the same
        // direction.
        pen.Fill(Oval(-14 * side, -20, 15, 16), Palette.White);
        pen.Fill(Oval(16 * side, 21, 7), Palette.White);
    }

    /// <summary>
    /// Only Default and Blink reach PaintSmile. They must share a mouth, or it would jump with
    /// every blink.
    /// </summary>
    void PaintMouth()
    {
        switch (mood)
        {
            case FaceMood.Determined: PaintOpenMouth("M-42-2Q4 4 48-14Q46 36 2 36Q-34 36-42-2Z", tongue: 52, teeth: 16); break;
            case FaceMood.Happy: PaintOpenMouth("M-54-14Q0-4 54-14Q50 60 0 60Q-50 60-54-14Z", tongue: 56, teeth: 6); break;
            case FaceMood.Cry: PaintOpenMouth("M-48 44Q-50-12 0-12Q50-12 48 44Q0 34-48 44Z", tongue: 46, teeth: 2); break;
            case FaceMood.Dizzy: PaintOpenMouth("M-40 10Q-24-10 0 4Q26-12 40 6Q44 38 14 32Q-4 26-18 36Q-46 40-40 10Z", tongue: 44); break;
            case FaceMood.Sad: pen.Line(Svg("M-28 28Q0-2 28 28"), Line, 11); break;
            case FaceMood.Embarrassed: pen.Line(Svg("M-38 16q10-16 19 0t19 0t19 0t19 0"), Line, 9); break;
            case FaceMood.KO:
                var tongue = Svg("M-2 6V36Q18 62 38 36V6Z");
                pen.Fill(tongue, Tongue);
                pen.Line(tongue, Line, 7);
                pen.Line(Svg("M-38 12Q0-2 46 6"), Line, 11);
                break;
            default: PaintSmile(); break;
        }
    }

    void PaintSmile()
    {
        switch (style.Smile)
        {
            case SmileShape.Closed: pen.Line(Svg("M-36 4Q0 42 36 4"), Line, 11); break;
            case SmileShape.Smirk: pen.Line(Svg("M-30 14Q12 34 42-2M36-9l14 9"), Line, 10); break;
            case SmileShape.Teeth: PaintOpenMouth("M-48-8Q0 4 48-8Q40 40 0 40Q-40 40-48-8Z", tongue: 52, teeth: 15); break;
            case SmileShape.Lips:
                pen.Fat(Svg("M-34 4Q-14-6 0 2Q14-6 34 4Q20 32 0 32Q-20 32-34 4Z"), 0xE8305E, 2);
                pen.Line(Svg("M-38 2Q0 26 38 2"), 0x74163C, 7);
                pen.Fill(Oval(-8, 24, 8, 3), Palette.White.WithAlpha(0.7f));
                break;
            default:
                PaintOpenMouth("M-40-8Q0 6 40-8Q33 38 0 38Q-33 38-40-8Z", tongue: 42);
                if (style.Smile == SmileShape.Fang) pen.Fat(Svg("M12 2L28-1L21 15Z"), Palette.White, 1.5f);
                break;
        }
    }

    /// <summary>
    /// Tongue is the height of the tongue's centre and teeth the lower edge of the teeth. The
    /// default of -20 lies above the outlines that omit it, so the clip hides the teeth entirely.
    /// The outline comes last to cover the clipped edges.
    /// </summary>
    void PaintOpenMouth(string outline, float tongue, float teeth = -20)
    {
        var mouth = Svg(outline);
        pen.Fill(mouth, 0x74163C);
        pen.Clip(mouth, () =>
        {
            pen.Fill(Oval(0, tongue, 34, 24), Tongue);
            pen.Fill(Box(-70, teeth - 40, 140, 40), Palette.White);
        });
        pen.Line(mouth, Line, 8);
    }

    /// <summary>
    /// Runs outside the mirrored halves, so a beauty spot or plaster stays on one side, and after
    /// the mouth, so the moustache lies over it.
    /// </summary>
    void PaintMark()
    {
        switch (style.Mark)
        {
            case Marking.Freckles:
                // Strokes just 0.1 long, so the pen's width makes the dots.
                pen.Line(Svg("M116 74h.1M142 82h.1M162 66h.1M138 62h.1M-116 74h.1M-142 82h.1M-162 66h.1M-138 62h.1"),
                    new Color(0.48f, 0.2f, 0.1f, 0.7f), 10);
                break;
            case Marking.Moustache:
                pen.Fat(Svg("M0 62Q24 46 44 64Q60 74 74 58Q72 90 40 88Q14 86 0 74Q-14 86-40 88Q-72 90-74 58Q-60 74-44 64Q-24 46 0 62Z"),
                    Brow, 1);
                break;
            case Marking.BeautySpot:
                pen.Fill(Oval(-72, 96, 6), Line);
                break;
            case Marking.Plaster:
                pen.Move(-138, 84, () =>
                {
                    pen.Fat(Box(-32, -12, 64, 24, 10), Warm.WithAlpha(0.6f), 2.5f);
                    pen.Fill(Box(-32, -12, 64, 24, 10), Palette.Cream);
                    pen.Fill(Box(-10, -9, 20, 18, 3), 0xFFC9A8);
                }, turn: 20);
                break;
        }
    }

    void PaintSweat()
    {
        var drop = Svg("M0-34Q26 4 18 16Q0 36-18 16Q-26 4 0-34Z");
        // The fill covers the inner half of this line, leaving a rim of about 4 units.
        pen.Line(drop, Line, 8);
        pen.Fill(drop, Tear);
        pen.Fill(Oval(-6, 8, 5, 8), Palette.White);
    }
}
