using Tavi.Kit;

namespace Tavi;

/// <summary>The first drawing and the first text are slow, so they are made on other threads while the window opens.</summary>
internal static class WarmUp
{
    private static readonly string[] StartScreenFamilies = ["loading", "pet"];

    public static Task Start() =>
        Task.WhenAll([Task.Run(ShapeText), .. StartScreenFamilies.Select(family => Task.Run(() => Read(family)))]);

    private static void ShapeText() => _ = new Label("100%", TextSize.Title, boxWidth: 3, boxHeight: 0).LocalBounds;

    private static void Read(string family) => _ = Art.Family(family)[0].Bounds;
}
