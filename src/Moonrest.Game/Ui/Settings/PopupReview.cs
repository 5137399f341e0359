namespace Moonrest.Game;

public sealed partial class PopupReview() : PopupBasic(PopupType.Review, size: (870, 600))
{
}
