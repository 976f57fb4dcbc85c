/*
 * Registers the story pictures: a still celebration card per event scene, a still card for the
 * opening, and a four-frame clip for each cut of the opening's pages. The constructor derives each
 * picture's settings from its name or its page and cut, and binds them into a painter.
 * PaintCelebration and PaintOpening both hand their drawing to Card as a callback, which lays it
 * over a farm landscape inside a rounded, outlined frame.
 */
using Quillmoor.Art.Characters;
using Quillmoor.Art.Drawing;
using Quillmoor.Art.Scenery;
using SkiaSharp;

namespace Quillmoor.Art.Scenes;

/// <summary>
/// Story pictures: one card per event scene ("ui_eventscene_" + scene), the opening's card, and the opening's
/// pages as clips ("ui_eventscene_opening_" + page + "_cut" + cut).
/// </summary>
public sealed class EventSceneFamily : NamedFamily
{
    private const int CardWidth = 600;
    private const int CardHeight = 420;
    private static readonly int[] _openingCuts = [4, 3, 3];

    public EventSceneFamily()
    {
        foreach (var scene in ArtNames.EventScenes)
        {
            // The farm is the text before the first underscore, so a name like "carrot_30" gives
            // "carrot" and, by its ending, the grander god version. A name with no underscore
            // makes the slice throw while the family is being constructed.
            string farm = scene[..scene.IndexOf('_')];
            bool god = scene.EndsWith("30", StringComparison.Ordinal);
            Image("ui_eventscene_" + scene, CardWidth, CardHeight, (c, f) => PaintCelebration(c, f, farm, god));
        }

        Image("ui_eventscene_opening", CardWidth, CardHeight, (c, f) => PaintOpening(c, f, 1, 4, 1));
        for (int page = 1; page <= _openingCuts.Length; page++)
        {
            for (int cut = 1; cut <= _openingCuts[page - 1]; cut++)
            {
                // A for loop has one variable shared by all its lambdas, so the painters need
                // these copies: run after the loops, they would otherwise see page as 4.
                int shownPage = page, shownCut = cut;
                Clip("ui_eventscene_opening_" + page + "_cut" + cut, 4, CardWidth, 700, (c, f) => PaintOpening(c, f, shownPage, shownCut, f.Index));
            }
        }
    }

    private static void Card(SKCanvas c, ArtFrame f, string farm, Action inside)
    {
        using var frame = new SKPath();
        frame.AddRoundRect(new SKRect(4, 4, f.Width - 4, f.Height - 4), 30, 30);
        c.Save();
        c.ClipPath(frame, SKClipOperation.Intersect, true);
        LandscapePainter.Paint(c, f.Width, f.Height, farm, 0.55f);
        inside();
        // The clip has to end before the rim is drawn. The rim is 8 wide and centred on the clip's
        // edge, so its outer half would be cut away otherwise.
        c.Restore();
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = Ink.Outline };
        c.DrawPath(frame, rim);
    }

    private static void PaintCelebration(SKCanvas c, ArtFrame f, string farm, bool god)
    {
        Card(c, f, farm, () =>
        {
            Shapes.Glow(c, f.Width * 0.62f, f.Height * 0.45f, 170, new SKColor(255, 240, 150, god ? (byte)220 : (byte)140));
            FarmIcons.Draw(c, farm, f.Width * 0.64f, f.Height * 0.46f, god ? 230 : 190);
            if (god)
            {
                using var crown = Shapes.Star(f.Width * 0.64f, f.Height * 0.16f, 40, 18, 5);
                Shapes.Blob(c, crown, new SKColor(255, 236, 110), new SKColor(245, 170, 40), 5);
            }

            c.Save();
            // The farmer is painted in a 220 by 264 space of its own, so the canvas is moved
            // instead of passing a position; Save and Restore keep the move from shifting the
            // sparkles.
            c.Translate(40, f.Height - 300);
            FarmerPainter.Paint(c, new ArtFrame(220, 264, 1, 1), Species.Rabbit, new Pose(6, 170, 170, Face.Happy) { Flushed = true, Sparkle = god ? 1 : 0.5f });
            c.Restore();
            for (int i = 0; i < 8; i++)
            {
                Shapes.Sparkle(c, 60 + Canvases.Noise(i + 3) * (f.Width - 120), 30 + Canvases.Noise(i + 30) * f.Height * 0.5f, 8 + 8 * Canvases.Noise(i), Ink.White);
            }
        });
    }

    private static void PaintOpening(SKCanvas c, ArtFrame f, int page, int cut, int frame)
    {
        string farm = page == 1 ? "potato" : "carrot";
        Card(c, f, farm, () =>
        {
            // Progress through page 1's four cuts, carried on from one to the next: cut 1 at frame
            // 3 gives 0.1875 and cut 2 at frame 0 gives 0.25, so the walk does not jump between
            // clips.
            float step = (cut - 1 + frame / 4f) / 4f;
            float ground = f.Height * 0.78f;
            // The field fills up as the story goes on: 0 to 3 sprouts over page 1, 4 to 6 over
            // page 2, then 8. At width 600 the eighth stands at x = 508, within the limit of 560
            // checked below.
            int sprouts = page == 1 ? cut - 1 : page == 2 ? 3 + cut : 8;
            for (int i = 0; i < sprouts; i++)
            {
                float x = 60 + i * 64;
                float grow = page == 3 ? 1.4f : 0.6f + 0.15f * cut;
                if (x > f.Width - 40)
                {
                    break;
                }

                // Scaling about the ground line makes a sprout grow upward from the soil instead
                // of out from its middle.
                Canvases.Scaled(c, grow, grow, x, ground, () => FarmIcons.Draw(c, i % 3 == 0 && page > 1 ? "potato" : "carrot", x, ground - 30, 70));
            }

            float walk = page == 1 ? f.Width * (0.1f + 0.5f * step) : f.Width * 0.55f;
            c.Save();
            // Half of the farmer's width of 220 is taken off, so walk marks the farmer's middle,
            // not the left edge.
            c.Translate(walk - 110, ground - 250);
            var pose = page == 3
                ? new Pose(8 + 4 * MathF.Abs(MathF.Sin(frame)), 160, 160, Face.Happy) { Sparkle = 0.6f }
                : new Pose(2 + 2 * (frame % 2), 20 + 20 * (frame % 2), 40 - 20 * (frame % 2), cut == 2 ? Face.Wow : Face.Smile) { Tool = page == 1 ? "" : "hoe", ToolAngle = 180 };
            FarmerPainter.Paint(c, new ArtFrame(220, 264, 1, 1), Species.Rabbit, pose);
            c.Restore();
            if (page == 1 && cut == 1)
            {
                using var cloud = Shapes.Cloud(f.Width * 0.3f, f.Height * 0.2f, 200, 80);
                Shapes.Blob(c, cloud, Ink.White, new SKColor(214, 228, 250), 4);
            }
        });
    }
}
