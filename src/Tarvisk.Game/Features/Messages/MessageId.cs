/*
 * Gives message ids and category ids separate types, so that one cannot be passed for the other.
 */
using Tarvisk.Core;

namespace Tarvisk.Features;

public sealed class MessageId(string? text) : TextId<MessageId>(text);

public sealed class MessageCategoryId(string? text) : TextId<MessageCategoryId>(text);
