out vec4 o_color;
#line 1
