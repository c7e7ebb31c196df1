namespace TokenHall.Game.UI.Framework;

/// <summary>Small interface functions that the screens and the world share.</summary>
public static class UITool
{
    /// <summary>Whether the pointer is over any part of the interface, now or when this frame's input was handed out.</summary>
    public static bool IsHitUI() => App.Pointer.HitTest(App.Input.PointerPosition) is not null || App.Pointer.Over is not null;

    /// <summary>Shows the sprite resource at a path in an image.</summary>
    public static void SetImageSprite(Image? image, string? path, bool isNativeSize = false)
    {
        if (path is null)
        {
            Log.Error("set_icon Image name 不能为 null !");
        }
        else if (image is null)
        {
            Log.Error("set_icon Image 不能为 null !");
        }
        else if (App.Resources.Load<Sprite>(path) is not { } sprite)
        {
            Log.Error("SetImageSprite 加载失败，查看资源是否存在，图片格式是否正确:" + path);
        }
        else
        {
            image.Sprite = image.OverrideSprite = sprite;
            if (isNativeSize)
            {
                image.SetNativeSize();
            }
        }
    }

    public static void SetSpriteRender(Node node, string path) => node.Get<SpriteRenderer>().Sprite = LoadSprite(path);

    /// <summary>A sprite over the whole of the picture resource at a path, or null.</summary>
    public static Sprite? LoadSprite(string path)
    {
        if (App.Resources.Load<Picture>(path) is { } picture)
        {
            return new Sprite(path, picture);
        }

        Log.Error("加载图片失败：" + path);
        return null;
    }
}
