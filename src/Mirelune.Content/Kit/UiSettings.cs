namespace Mirelune.Content;

/// <summary>Chainable settings for the pieces of <see cref="Ui"/>.</summary>
public static class UiSettings
{
    extension(SceneObject piece)
    {
        public SceneObject Named(string name)
        {
            piece.Name = name;
            return piece;
        }

        /// <summary>Names the first component of a kind on the piece or inside it.</summary>
        public SceneObject Get<T>(out T component)
            where T : class
        {
            component = piece.Find<T>();
            return piece;
        }

        /// <summary>Puts a shape behind the piece's contents.</summary>
        public SceneObject Backed(Sprite? surface, Color color) =>
            piece.With(
                new Image
                {
                    Sprite = surface,
                    Color = color,
                    RaycastTarget = false,
                }
            );

        /// <summary>A strip across the top of the parent.</summary>
        public SceneObject AtTop(float height, float inset = 0, float margin = 0) =>
            piece.Strip(Edge.Top, height, inset, margin);

        /// <summary>A strip across the bottom of the parent.</summary>
        public SceneObject AtBottom(float height, float inset = 0, float margin = 0) =>
            piece.Strip(Edge.Bottom, height, inset, margin);

        /// <summary>Fixes the width, also in a row or column.</summary>
        public SceneObject Width(float width)
        {
            piece.Element().PreferredWidth = width;
            piece.RectTransform.SetSize(Axis.Horizontal, width);
            return piece;
        }

        /// <summary>Fixes the height, also in a row or column.</summary>
        public SceneObject Height(float height)
        {
            piece.Element().PreferredHeight = height;
            piece.RectTransform.SetSize(Axis.Vertical, height);
            return piece;
        }

        /// <summary>In a row or column, takes a share of the length that the others leave.</summary>
        public SceneObject Flex(float share = 1)
        {
            piece.Element().Flex = share;
            return piece;
        }

        /// <summary>In a row or column, stays where it is pinned.</summary>
        public SceneObject Floating()
        {
            piece.Element().IgnoreLayout = true;
            return piece;
        }

        public SceneObject Padded(float horizontal, float vertical) =>
            piece.Padded(Insets.Symmetric(horizontal, vertical));

        public SceneObject Padded(Insets padding)
        {
            piece.Find<LayoutGroup>().Padding = padding;
            return piece;
        }

        /// <summary>Gathers the contents of a row or column, or the lines of a text, at one of the <see cref="Anchors"/>.</summary>
        public SceneObject Aligned(Vector2 anchor)
        {
            if (piece.GetComponent<Label>() is { } label)
                (label.Alignment, label.VerticalAlignment) = (
                    (TextAlignment)(anchor.X * 2),
                    (VerticalAlignment)(2 - anchor.Y * 2)
                );
            else
                piece.Find<StackLayoutGroup>().ChildAlignment = anchor;
            return piece;
        }

        /// <summary>Makes the contents as wide as their column, or as high as their row.</summary>
        public SceneObject Filled()
        {
            piece.Find<StackLayoutGroup>().StretchesChildren = true;
            return piece;
        }

        /// <summary>Divides a row or column equally.</summary>
        public SceneObject Even()
        {
            piece.Find<StackLayoutGroup>().EqualShares = true;
            return piece;
        }

        /// <summary>Makes a column or a text as high as its contents.</summary>
        public SceneObject FitHeight() => piece.With(new ContentSizeFitter { FitsHeight = true });

        /// <summary>Lets a text obey markup. Whatever a player wrote must then go through <see cref="Markup.Escape"/>.</summary>
        public SceneObject Rich()
        {
            piece.Find<Label>().RichText = true;
            return piece;
        }

        /// <summary>Breaks each paragraph of a text into lines of about one length, rather than leave a word alone.</summary>
        public SceneObject Balanced()
        {
            piece.Find<Label>().Balances = true;
            return piece;
        }

        public SceneObject OneLine()
        {
            piece.Find<Label>().Wraps = false;
            return piece;
        }

        private SceneObject Strip(Edge edge, float height, float inset, float margin)
        {
            piece.Stretch(left: margin, right: margin).RectTransform.SetInsetAndSize(edge, inset, height);
            return piece;
        }

        private LayoutElement Element() => piece.GetComponent<LayoutElement>() ?? piece.Add(new LayoutElement());

        private T Find<T>()
            where T : class =>
            piece.GetComponentInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{piece.Name} holds no {typeof(T).Name}.");
    }
}
