#include "slime-surface"

void main() {
    Surface surface = glue();
    o_color = varnish(surface, gel(surface));
}
