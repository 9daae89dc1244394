/*
 * Puts a sprite from a glyph set into an Image. ControllerIconManager calls SetIcon on the scene's
 * elements when it applies a set; SetIcon finds the image, checks its input and lets PictureIn
 * choose, which ButtonGlyph overrides to choose by action.
 */
namespace Tinfall.Game;

/// <summary>A picture of one kind of button, filled from whichever glyph set is applied.</summary>
public class IconElement : Component
{
    /// <summary>
    /// SetIcon takes A and hpUP as the ends of the valid range, so a new member must go between
    /// them.
    /// </summary>
    public enum ButtonType
    {
        A,
        B,
        X,
        Y,
        DpadUp,
        DpadDown,
        Shoot,
        Pause,
        Weapon,
        DpadLeft,
        Navigation,
        DpadRight,
        Start,
        Select,
        staminaUP,
        hpUP,
    }

    public ButtonType buttonType { get; set; }

    /// <summary>If left out, the first one on its entity or below.</summary>
    public Image? image { get; set; }

    public void SetIcon(ControlIconsSet? iconSet)
    {
        // A found image is kept, but a failed search is repeated, and logged again, at the next
        // call.
        image ??= FindImage();
        if (image is null)
            return;
        if (iconSet is null)
            Log.Error("IconElement: iconSet передан как null!");
        else if (buttonType is < ButtonType.A or > ButtonType.hpUP)
            Log.Warning($"IconElement: Неизвестный ButtonType {buttonType}");
        else
            image.Sprite = PictureIn(iconSet);
    }

    /// <summary>
    /// An override still runs only after SetIcon has accepted buttonType, which is A unless set.
    /// </summary>
    protected virtual Sprite? PictureIn(ControlIconsSet iconSet) => iconSet[buttonType];

    private Image? FindImage()
    {
        var found = Entity.Tree().Select(entity => entity.Find<Image>()).OfType<Image>().FirstOrDefault();
        if (found is null)
            Log.Error($"IconElement: На объекте '{Entity.Name}' и его детях не найден компонент Image!");
        else
            Log.Message($"IconElement: Найден Image на объекте '{found.Entity.Name}'");
        return found;
    }
}
