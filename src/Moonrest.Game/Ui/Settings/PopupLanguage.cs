namespace Moonrest.Game;

public sealed partial class PopupLanguage() : PopupBasic(PopupType.Language, size: (870, 600))
{
}
