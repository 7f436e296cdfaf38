using System.Runtime.CompilerServices;
using TwelveDoors.misc;

namespace TwelveDoors.managers;

/// <summary>
/// The two picture fonts of <see cref="ResourcesManager"/>, <c>defaultFont</c> and <c>goldFont</c>, for as long as
/// the manager does not hold them itself. Members of the manager always win over these, so once it declares the
/// fields this file is unused and can go.
/// </summary>
public static class ResourcesManagerFonts
{
    private sealed class Fonts
    {
        public DrawFont? defaultFont;
        public DrawFont? goldFont;
    }

    private static readonly ConditionalWeakTable<ResourcesManager, Fonts> table = new();

    extension(ResourcesManager resources)
    {
        /// <summary>The main font.</summary>
        public DrawFont? defaultFont
        {
            get => table.TryGetValue(resources, out Fonts? f) ? f.defaultFont : null;
            set => table.GetOrCreateValue(resources).defaultFont = value;
        }

        /// <summary>The digits font of coin amounts.</summary>
        public DrawFont? goldFont
        {
            get => table.TryGetValue(resources, out Fonts? f) ? f.goldFont : null;
            set => table.GetOrCreateValue(resources).goldFont = value;
        }
    }
}
