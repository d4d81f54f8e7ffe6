using SkiaSharp;

namespace Velkor.Game;

// The server's rewards banner.
public sealed partial class NetworkClient
{
    const string BannerFolder = "Banner";
    const int BannerWidth = 800, BannerHeight = 400;
    const float BackdropBlur = 24;

    static readonly Texture promotional_defaultImage_1 =
        Texture.Paint(BannerWidth, BannerHeight, PaintDefaultBanner, repeats: false);

    /// <summary>Shows the built-in picture until a banner has been downloaded or read from the cache.</summary>
    public readonly Material promotional_mat = new() { Lit = false, Texture = promotional_defaultImage_1 };

    public void LoadDefaultPromotionalImage() => promotional_mat.Texture = promotional_defaultImage_1;

    /// <summary>The version is saved only with the file, so that a failed download is tried again at the next launch.</summary>
    public Routine GetTextureOnline(int version)
    {
        var call = Web.Get(State.promotionalImageUrl);
        yield return call.Done;
        if (TryShowBanner(call.Bytes) && Device.Storage.Write(BannerFolder, State.promotionalImageFileName, call.Bytes))
            Prefs.SetInt("RBV", State.rewardsBannerVersion = version);
    }

    public Routine LoadFromPersistentDataPath()
    {
        yield return Wait.Seconds(0.5f);
        if (!TryShowBanner(Device.Storage.Read(BannerFolder, State.promotionalImageFileName)))
            yield return Wait.For(GetTextureOnline(State.rewardsBannerVersion));
    }

    bool TryShowBanner(byte[]? file)
    {
        if (file is not { Length: > 0 } || Picture.Decode(file) is not { } banner)
            return false;
        promotional_mat.Texture = Texture.Paint(BannerWidth, BannerHeight, canvas => PaintBanner(canvas, banner), repeats: false);
        return true;
    }

    // A banner of another shape than the board is neither stretched nor cut: it stands whole on a blurred copy of itself.
    static void PaintBanner(SKCanvas canvas, Picture banner)
    {
        var board = new Vector2(BannerWidth, BannerHeight);
        var natural = banner.NaturalSize;
        float covering = MathF.Max(board.X / natural.X, board.Y / natural.Y);
        float fitting = MathF.Min(board.X / natural.X, board.Y / natural.Y);
        if (covering / fitting > 1.02f)
        {
            using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(BackdropBlur, BackdropBlur) };
            canvas.SaveLayer(blur);
            Centre(canvas, banner, natural * covering, board);
            canvas.Restore();
            using var shade = new SKPaint { Color = new SKColor(5, 10, 28, 90) };
            canvas.DrawRect(0, 0, board.X, board.Y, shade);
        }
        Centre(canvas, banner, natural * fitting, board);
    }

    static void Centre(SKCanvas canvas, Picture picture, Vector2 size, Vector2 board)
    {
        canvas.Save();
        canvas.Translate((board.X - size.X) / 2, (board.Y - size.Y) / 2);
        picture.Draw(canvas, size);
        canvas.Restore();
    }

    static void PaintDefaultBanner(SKCanvas canvas)
    {
        Picture.Named("backdrops/loading").Draw(canvas, new(BannerWidth, BannerWidth * 9 / 16));
        canvas.Translate(175, 16);
        Picture.Named("logo").Draw(canvas, new(450, 110));
    }
}
