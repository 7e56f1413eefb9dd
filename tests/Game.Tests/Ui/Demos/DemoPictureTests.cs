using Engine.Diagnostics;
using Engine.Ui;
using Game.Ui.Demos;

namespace Game.Tests.Ui.Demos;

/// <summary>
/// Every demonstration's picture at its frame, run as "--ui-demo" runs it (over the first scene, on the fixed clock,
/// loads read in the frame that asks), against the committed list of digests: a screen that changes fails here by
/// name until its line is rewritten. The demonstrations are dealt among classes that run side by side.
/// </summary>
public static class DemoPictureTests
{
    private const int Shares = 8;

    public static TheoryData<string> Share(int share) =>
        [.. RuUIDemoRegistry.All.Where((_, index) => index % Shares == share).Select(demo => demo.Name)];

    /// <summary>Which share of the demonstrations a class of pictures runs.</summary>
    public interface IShare
    {
        static abstract int Index { get; }
    }

    /// <summary>The one test body; each share is a class of its own so that the shares run side by side.</summary>
    public abstract class Pictures<TShare> where TShare : IShare
    {
        public static TheoryData<string> Demos => Share(TShare.Index);

        [Theory, MemberData(nameof(Demos))]
        public void Its_picture_at_its_frame_is_the_listed_one(string name)
        {
            var demo = RuUIDemoRegistry.Find(name)!;
            string digest;
            using (var run = new DemoRun(name, asDesktop: true))
            {
                run.Host.Step(demo.Frame);
                digest = PictureDigest.Of(run.Host.Renderer, UiSystem.Of(run.Host.World).DrawList);
            }
            var line = DemoDigestList.Line(name, demo.Frame, digest);
            if (DemoDigestList.RewriteFolder is { } folder)
            {
                File.WriteAllText(Path.Combine(folder, name + ".txt"), line + "\n");
                return;
            }
            Assert.True(DemoDigestList.Listed.TryGetValue(name, out var listed),
                $"{name} has no line in {DemoDigestList.Path}; run {DemoDigestList.RewriteCommand}, look at the pictures it writes and commit the list.");
            Assert.True(listed == (demo.Frame, digest),
                $"{name}'s picture changed: listed {DemoDigestList.Line(name, listed.Frame, listed.Digest)}, now {line}. If the change is meant, " +
                $"run {DemoDigestList.RewriteCommand}, look at the pictures it writes and commit the list with the change.");
        }
    }

    public sealed class Share0 : Pictures<Share0>, IShare { public static int Index => 0; }

    public sealed class Share1 : Pictures<Share1>, IShare { public static int Index => 1; }

    public sealed class Share2 : Pictures<Share2>, IShare { public static int Index => 2; }

    public sealed class Share3 : Pictures<Share3>, IShare { public static int Index => 3; }

    public sealed class Share4 : Pictures<Share4>, IShare { public static int Index => 4; }

    public sealed class Share5 : Pictures<Share5>, IShare { public static int Index => 5; }

    public sealed class Share6 : Pictures<Share6>, IShare { public static int Index => 6; }

    public sealed class Share7 : Pictures<Share7>, IShare { public static int Index => 7; }

    public sealed class Listing
    {
        [Fact]
        public void Every_listed_demonstration_still_exists()
        {
            if (DemoDigestList.RewriteFolder is not null) return;
            var gone = DemoDigestList.Listed.Keys.Where(name => RuUIDemoRegistry.All.All(demo => demo.Name != name)).ToList();
            Assert.True(gone.Count == 0,
                $"{string.Join(", ", gone)} listed in {DemoDigestList.Path} but no longer declared; run {DemoDigestList.RewriteCommand}.");
        }
    }
}
