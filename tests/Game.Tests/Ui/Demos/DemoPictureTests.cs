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

    public abstract class Pictures
    {
        protected static void Check(string name)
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

    public sealed class Share0 : Pictures
    {
        [Theory, MemberData(nameof(Share), 0, MemberType = typeof(DemoPictureTests))]
        public void Its_picture_at_its_frame_is_the_listed_one(string demo) => Check(demo);
    }

    public sealed class Share1 : Pictures
    {
        [Theory, MemberData(nameof(Share), 1, MemberType = typeof(DemoPictureTests))]
        public void Its_picture_at_its_frame_is_the_listed_one(string demo) => Check(demo);
    }

    public sealed class Share2 : Pictures
    {
        [Theory, MemberData(nameof(Share), 2, MemberType = typeof(DemoPictureTests))]
        public void Its_picture_at_its_frame_is_the_listed_one(string demo) => Check(demo);
    }

    public sealed class Share3 : Pictures
    {
        [Theory, MemberData(nameof(Share), 3, MemberType = typeof(DemoPictureTests))]
        public void Its_picture_at_its_frame_is_the_listed_one(string demo) => Check(demo);
    }

    public sealed class Share4 : Pictures
    {
        [Theory, MemberData(nameof(Share), 4, MemberType = typeof(DemoPictureTests))]
        public void Its_picture_at_its_frame_is_the_listed_one(string demo) => Check(demo);
    }

    public sealed class Share5 : Pictures
    {
        [Theory, MemberData(nameof(Share), 5, MemberType = typeof(DemoPictureTests))]
        public void Its_picture_at_its_frame_is_the_listed_one(string demo) => Check(demo);
    }

    public sealed class Share6 : Pictures
    {
        [Theory, MemberData(nameof(Share), 6, MemberType = typeof(DemoPictureTests))]
        public void Its_picture_at_its_frame_is_the_listed_one(string demo) => Check(demo);
    }

    public sealed class Share7 : Pictures
    {
        [Theory, MemberData(nameof(Share), 7, MemberType = typeof(DemoPictureTests))]
        public void Its_picture_at_its_frame_is_the_listed_one(string demo) => Check(demo);
    }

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
