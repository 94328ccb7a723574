/*
 * Measures whether a chat stays cheap to draw as it grows. IdleFrameAfter plays a chat of a given
 * length to its end and times frames in which nothing is asked of it; Run compares a one-line chat
 * with a long one. The scrolling figure comes last because it uses the long chat that the last of
 * these calls left open.
 */
using Dovecrest.Tests;
using SkiaSharp;
using TarnGame.VisualNovel;

namespace Dovecrest.Benchmarks;

sealed class ChatBenchmark : IBenchmark
{
    const int kLINES = 2000;
    const int kFRAMES = 20_000;

    public IEnumerable<Figure> Run()
    {
        using var game = Rig.SignedIn();
        using var surface = SKSurface.Create(new SKImageInfo((int)Design.Width, (int)Design.Height));
        var story = StoryManager.Instance;

        // The first round only gets the code compiled.
        IdleFrameAfter(kLINES);
        var atStart = IdleFrameAfter(1);
        var atEnd = IdleFrameAfter(kLINES);
        yield return new("An idle frame at the end of a 2,000-line chat", atEnd * 1000, Target: 100, "µs");
        yield return new("That frame, against one at the chat's start", atEnd / atStart, Target: 2, "x");

        var notches = 0;
        yield return new(
            "A frame of scrolling through that chat",
            Figure.MedianMilliseconds(
                () =>
                {
                    // The wheel turns in runs 0, 6, 12 and so on up to 120, so 21 of the 121
                    // frames start with a notch and the others show what follows it.
                    if (notches++ % 6 == 0)
                        game.Wheel(1);
                    Frame();
                },
                runs: 121
            ),
            Target: 8
        );

        void Frame()
        {
            game.Step();
            game.World.Stage.DrawChanges(surface.Canvas, surface.Canvas.DeviceClipBounds);
        }

        // Gives milliseconds per frame. One idle frame is too short to time well, so each of the
        // 21 runs times 20,000 of them together and the median is divided by that number.
        double IdleFrameAfter(int lines)
        {
            story.Enter(new SubDirectionData { DIRECTION_FILE = "day1_staff", TYPE = StoryTableData.kTYPE.Messenger });
            story.PlayStory([.. Enumerable.Range(1, lines).Select(Line)], StoryManager.kSTORY_MODE.Chat);
            story.Auto = StoryManager.kAUTO.None;
            while (story.MoveToNext())
                game.Step();
            game.Settle();
            return Figure.MedianMilliseconds(() =>
                {
                    for (var i = 0; i < kFRAMES; i++)
                        Frame();
                }) / kFRAMES;
        }
    }

    static VNStoryData Line(int index) =>
        new()
        {
            INDEX = index,
            SCRIPT =
            {
                NAME_CODE = index % 4 == 0 ? Constants.kPLAYER : index % 4,
                TEXT = { ENGLISH = $"Letter {index} has come in, and it is long enough to need a second line." },
            },
        };
}
